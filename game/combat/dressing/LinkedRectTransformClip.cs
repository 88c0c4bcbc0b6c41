using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>A stretch of a timeline for which one canvas element lies on another.</summary>
public sealed class LinkedRectTransformClip : TimelineClip<LinkedRectTransformBehaviour>
{
    [Stored] public CanvasRect? linked;

    public override LinkedRectTransformBehaviour CreateBehaviour() => new() { linked = linked };
}
