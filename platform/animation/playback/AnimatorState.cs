namespace Tumbleblade.Platform.Animation;

/// <summary>A clip, with the ways into and out of it.</summary>
public sealed class AnimatorState
{
    /// <summary>Unset, the state holds the rest pose.</summary>
    [Stored(Short = true)] public AnimationClip? Clip { get; private set; }
    [Stored] public float Speed { get; private set; } = 1;

    /// <summary>A parameter that multiplies the speed.</summary>
    [Stored] public string? SpeedParameter { get; private set; }

    /// <summary>Seconds over which the previous pose gives way to this state.</summary>
    [Stored] public float Fade { get; private set; }

    /// <summary>A trigger that starts the state afresh, whichever state is playing.</summary>
    [Stored] public string? Trigger { get; private set; }

    /// <summary>Parameter values (1 for true) that lead here from any other state once they all hold.</summary>
    [Stored] public Dictionary<string, float> When { get; private set; } = [];

    /// <summary>The state that follows when the clip has played once.</summary>
    [Stored] public string? Next { get; private set; }
    [Stored] public StateBehaviour[] Behaviours { get; private set; } = [];
}
