/*
 * Switches between two ad buttons by whether the rooms controller still reports openable content.
 * The choice is made on enabling and again whenever content opens, and it activates one button
 * object while deactivating the other.
 */
namespace Tumbleblade.Meta;

/// <summary>Offers a video for hammers while something is left to build, and one for coins after that.</summary>
public sealed class RoomsAdButtonSelector : Component
{
    [Stored] private RewardAdButton _hammersImpl = null!;
    [Stored] private RewardAdButton _coinsImpl = null!;

    private RoomsController? _roomsController;

    protected override void OnCreate()
    {
        _roomsController = RoomsController.Find();
        if (_roomsController is null)
            Log.Error("RoomsAdButtonSelector cannot function properly without RoomsController presented on scene!");
        else
            _roomsController.onContentOpen += _ => UpdateState();
    }

    protected override void OnEnable() => UpdateState();

    private void UpdateState()
    {
        // With no controller the fallback is true, so the hammer offer is the one that shows.
        var needsHammers = _roomsController?.GetOpenableContent().Any() ?? true;
        _hammersImpl.SceneObject.SetActive(needsHammers);
        _coinsImpl.SceneObject.SetActive(!needsHammers);
    }
}
