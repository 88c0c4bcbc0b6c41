using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>A timeline track that moves a canvas element from one other element to the next.</summary>
public sealed class LinkedRectTransformTrack
    : ClipTrack<CanvasRect, LinkedRectTransformClip, LinkedRectTransformBehaviour>
{
    protected override ITimelineMixer<CanvasRect, LinkedRectTransformBehaviour> CreateMixer() =>
        new LinkedRectTransformBehaviour();
}
