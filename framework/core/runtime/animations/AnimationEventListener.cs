/*
 * Builds a dictionary from the stored pairs of identifier and callback list on creation, then
 * looks up each event the animator raises and invokes its list. The subscription lasts from
 * creation to destruction.
 */
using Tumbleblade.Platform.Animation;

namespace Morvane.Runtime.Animations;

/// <summary>Routes the events of its animator's clips to calls written in content.</summary>
[Requires(typeof(Animator))]
public sealed class AnimationEventListener : Component
{
    private readonly Dictionary<DataAsset, CallbackList> _eventsDictionary = [];
    [Stored(Short = true)] private AnimationEvent[] _events = [];

    public void AnimationEventInvoke(DataAsset identifier)
    {
        // An event without an entry throws instead of passing silently, so content needs one for
        // each identifier that the clips raise.
        if (!_eventsDictionary.TryGetValue(identifier, out var callback))
            throw new KeyNotFoundException($"Identifier with name {identifier.Name} not found");

        callback.Invoke();
    }

    protected override void OnCreate()
    {
        Get<Animator>()!.EventRaised += AnimationEventInvoke;
        foreach (var entry in _events)
        {
            // One identifier may have one entry only; several calls for it belong in the same
            // callback list.
            if (!_eventsDictionary.TryAdd(entry.identifer, entry.callback))
            {
                throw new InvalidOperationException(
                    $"{this} already contains AnimationEvent with identifier {entry.identifer.Name}");
            }
        }
    }

    protected override void OnDestroy() => Get<Animator>()?.EventRaised -= AnimationEventInvoke;

    /// <summary>What to call for one identifier.</summary>
    public struct AnimationEvent
    {
        [Stored] public Identifier identifer;
        [Stored] public CallbackList callback;
    }
}
