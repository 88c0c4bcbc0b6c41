using Tumbleblade.Platform.UI;

namespace Game.Scripts.Runtime;

/// <summary>Logs a group's opacity, to watch a fade from a callback list.</summary>
public sealed class Test : Component
{
    [Stored] private CanvasGroup _canvasGroup = null!;

    public void OnUpdate() => Log.Info(_canvasGroup.Alpha);
}
