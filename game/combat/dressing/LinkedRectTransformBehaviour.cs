/*
 * Serves two roles: as a clip's data it only holds the linked element, and as the mixer it reads
 * those elements from its inputs and writes their weighted sum to the target.
 */
using Tumbleblade.Platform.Tweening;
using Tumbleblade.Platform.UI;

namespace Tumbleblade.Combat;

/// <summary>One clip's linked element and, as a track's mixer, the weighted blend of their places and sizes.</summary>
public sealed class LinkedRectTransformBehaviour : ITimelineMixer<CanvasRect, LinkedRectTransformBehaviour>
{
    public CanvasRect? linked;

    public void Mix(CanvasRect target, ReadOnlySpan<LinkedRectTransformBehaviour> inputs, ReadOnlySpan<float> weights)
    {
        if (inputs.IsEmpty)
            return;

        var position = Vector3.Zero;
        var size = Vector2.Zero;
        for (var i = 0; i < inputs.Length; i++)
        {
            if (inputs[i].linked is { IsDestroyed: false } element)
            {
                // Weights of 0.25 and 0.75 on elements at x 0 and 100 give 75. A missing or
                // destroyed element adds nothing.
                position += weights[i] * element.Position;
                size += weights[i] * element.SizeDelta;
            }
        }

        target.SizeDelta = size;
        target.Position = position;
    }
}
