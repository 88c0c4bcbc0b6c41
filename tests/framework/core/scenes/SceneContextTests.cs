/*
 * Records what a context observer is told while the static Change method moves between no context
 * and one context, and compares it with the expected sequence.
 */
using Morvane.Runtime.SceneManagement;

namespace Tumbleblade.Tests;

public sealed class SceneContextTests
{
    /// <summary>
    /// A non-main context reports off at the start, then on and off for the two real changes.
    /// Changing a context to itself adds nothing, and neither does the last change, because the
    /// observer is destroyed by then.
    /// </summary>
    [Theory]
    [InlineData(false, "off on off")]
    [InlineData(true, "on off")]
    public void AnObserverHearsEachChangeAndTheStartOfAllButTheMainContext(bool isMain, string heard)
    {
        var flag = isMain ? "true" : "false";
        using var host = new TestHost(("context", $"{{ type: SceneContext, isMainContext: {flag} }}"));
        var context = Assets.Load<SceneContext>("context");
        var observer = host.Spawn<ContextRecorder>("ContextRecorder: { targetContext: context }");

        SceneContext.Change(null, context);
        SceneContext.Change(context, context);
        SceneContext.Change(context, null);
        observer.SceneObject.Destroy();
        host.Step();
        SceneContext.Change(null, context);

        Assert.Equal(heard, string.Join(' ', observer.Heard));
    }

    private sealed class ContextRecorder : SceneContextObserver
    {
        public List<string> Heard { get; } = [];

        protected override void OnContextActivation() => Heard.Add("on");

        protected override void OnContextDeactiavtion() => Heard.Add("off");
    }
}
