/*
 * Adds 1 for each static notice of a saved hostage between Init and Destory, whichever hostage it
 * names.
 */
using Tumbleblade.Combat;

namespace Tumbleblade.Meta;

/// <summary>Counts the hostages set free.</summary>
public sealed class HostagesSaveQuest : Quest
{
    public override void Destory() => Hostage.onHostageSaved -= OnSaved;

    protected override void Init() => Hostage.onHostageSaved += OnSaved;

    private void OnSaved(Hostage hostage) => AddProgress(1);
}
