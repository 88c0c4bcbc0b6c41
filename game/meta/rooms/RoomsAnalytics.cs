/*
 * Subscribes to every room of the controller in the first frame, and sends one event with the
 * node's id for each opening.
 */
using Tumbleblade.Integrations;

namespace Tumbleblade.Meta;

/// <summary>Reports each room and piece that the player opens.</summary>
[Requires(typeof(RoomsController))]
public sealed class RoomsAnalytics : Component
{
    [Stored] private RoomsController _roomsController = null!;

    protected override void OnValidate() => ComponentExt.Cache(ref _roomsController, SceneObject);

    protected override void OnFirstFrame()
    {
        // Needs the list that the controller fills in OnCreate.
        foreach (var room in _roomsController.Rooms)
            room.onContentOpened += OnContentOpened;
    }

    private static void OnContentOpened(IOpenableContent node)
    {
        // A room raises this event for its pieces too, so the type tells them apart.
        if (node is Room)
            AnalyticsManager.instance.SendRoomUnlockedEvent(node.GetGUID());
        else
            AnalyticsManager.instance.SendRoomContentUnlockedEvent(node.GetGUID());
    }
}
