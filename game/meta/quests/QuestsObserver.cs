using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Owns a list of quests, all of which count their events for as long as the game runs.</summary>
public abstract class QuestsObserver : GameStateObserverModule, IEnumerable<Quest>
{
    [Stored] protected Quest[] _quests = [];

    public IEnumerator<Quest> GetEnumerator() => _quests.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override void Destroy() => _quests.ForEach(quest => quest.Destory());

    protected override void Init() => _quests.ForEach(quest => quest.Init(this));

    /// <summary>For validation hooks: the observer and its save rely on one kind of progression.</summary>
    protected void RequireProgression<T>() where T : Progression
    {
        if (Array.Find(_quests, quest => quest.TrackedProgression is not T) is { } misfit)
            throw new InvalidOperationException($"{misfit.Id} needs the 'progressionType' of a {typeof(T).Name}.");
    }
}
