/*
 * Gathers the generators of all rooms into one list on the first frame, then feeds those in open
 * rooms with each frame's time. The share for time away is added one frame after that list is
 * built. A gather comes back through `beforeGather`, where the wallet is credited before the
 * generator empties itself.
 */
namespace Tumbleblade.Meta;

/// <summary>Runs the generators of the open rooms, and pays out what is gathered from them.</summary>
[Requires(typeof(OfflineCrystalsUpdater))]
public sealed class CrystalGeneratorUpdater : Component
{
    [Stored] private RoomsController _roomsController = null!;
    [Stored] private IntObject _crystals = null!;
    [Stored] private OfflineCrystalsUpdater _offlineCrystals = null!;

    private List<CrystalsGenerator> _crystalsGenerators = [];

    protected override void OnValidate() => ComponentExt.Cache(ref _offlineCrystals, SceneObject);

    protected override void OnFirstFrame()
    {
        // Must precede AddOfflineCrystals: it reads the last visit and creates the report that
        // each generator's line is appended to.
        _offlineCrystals.Init();
        _crystalsGenerators = [.. _roomsController.Rooms.SelectMany(room => room.GetAll<CrystalsGenerator>())];
        foreach (var generator in _crystalsGenerators)
            generator.beforeGather += BeforeGeneratorCrystalsGather;
        DelayedCall.WaitForFrame(AddOfflineCrystals);
    }

    protected override void OnFrame()
    {
        foreach (var generator in _crystalsGenerators)
        {
            if (generator.Room.Opened)
                generator.Generate(Time.Delta);
        }
    }

    private void AddOfflineCrystals()
    {
        _crystalsGenerators.ForEach(_offlineCrystals.AddOfflineCrystals);
        _offlineCrystals.PrintReport();
    }

    /// <summary>
    /// The cast drops the fraction: a count of 7.8 pays 7, and the gather then clears all 7.8.
    /// </summary>
    private void BeforeGeneratorCrystalsGather(CrystalsGenerator generator) => _crystals.Value += (int)generator.Count;
}
