/*
 * Starts an animator state, by name or through a trigger, and sets the float parameter that its
 * speed depends on to the reciprocal of the wanted duration.
 */
using Tumbleblade.Platform.Animation;

namespace Morvane.Extensions;

/// <summary>Stretches a one-second clip, whose speed follows a parameter, over a given time.</summary>
public static class AnimatorExt
{
    public static void PlayWithDuration(
        this Animator animator, string stateName, string speedDependantName, float animationDuration)
    {
        animator.Play(stateName);
        // A duration of 4 gives a speed of 0.25.
        animator.SetFloat(speedDependantName, 1 / animationDuration);
    }

    public static void PlayWithDuration(
        this Animator animator, int triggerId, string speedDependantName, float animationDuration)
    {
        animator.SetTrigger(triggerId);
        animator.SetFloat(speedDependantName, 1 / animationDuration);
    }
}
