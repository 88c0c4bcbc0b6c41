/*
 * Initialises each listed container in order before the first scene loads, which creates the pools
 * of its assets. Missing settings count as an empty list, while a missing container throws and
 * leaves those after it unprepared.
 */
namespace Morvane.Pooling.Runtime;

/// <summary>The pool assets to prepare before the first scene.</summary>
public sealed class PoolingProjectSettings : ProjectSettingsAsset<PoolingProjectSettings>
{
    [Stored] private PoolObjectsContainer[] _containers = [];

    [RunOnLoad(LoadPhase.BeforeFirstScene)]
    public static void Init()
    {
        foreach (var (index, container) in (Get()?._containers ?? []).Index())
        {
            if (!container.Exists())
            {
                throw new InvalidOperationException(
                    $"PoolObjectsContainer at index {index} is null! Check your project settings.");
            }

            container.Init();
        }
    }
}
