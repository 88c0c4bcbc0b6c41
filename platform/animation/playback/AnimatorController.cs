/*
 * Holds the data from which Animator builds its layer players and nodes, and rejects on validation
 * a layer without states or a state that leads outside its own layer.
 */
namespace Tumbleblade.Platform.Animation;

/// <summary>The layers of states that an animator plays, and the starting values of its parameters.</summary>
public sealed class AnimatorController : DataAsset
{
    [Stored] public AnimatorLayer[] Layers { get; private set; } = [];
    /// <summary>
    /// Animator.GetFloat falls back to these while a parameter has no value of its own; a name
    /// missing here too reads as 0.
    /// </summary>
    [Stored] public Dictionary<string, float> Parameters { get; private set; } = [];

    protected override void OnValidate()
    {
        foreach (var layer in Layers)
        {
            if (layer.States.Count == 0)
                throw new InvalidOperationException("A layer needs at least one state.");
            foreach (var (name, state) in layer.States)
            {
                // A null Next is valid and skips the lookup.
                if (state.Next != null && !layer.States.ContainsKey(state.Next))
                    throw new InvalidOperationException($"State {name} leads to {state.Next}, which its layer lacks.");
            }
        }
    }
}
