using Tumbleblade.Platform.UI;

namespace Tumbleblade.Meta;

/// <summary>Shows its object from a level on. It looks at the level each time it is enabled.</summary>
[Requires(typeof(CanvasGroup))]
public sealed class ShowFromLevel : Component
{
    [Stored] private IntObject _curentLevel = null!;
    [Stored] private int _fromLevel;

    private CanvasGroup _canvasGroup = null!;

    protected override void OnCreate() => _canvasGroup = Get<CanvasGroup>()!;

    protected override void OnEnable() => _canvasGroup.SetShown(_curentLevel.Value >= _fromLevel);
}
