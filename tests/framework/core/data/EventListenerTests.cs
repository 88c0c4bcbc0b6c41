/*
 * Tests the way from an event asset to a callback written in content. A spawned object carries a
 * listener, whose entry names events and a call, and an EventTally, which sums the amounts it is
 * given. The total thus shows how many calls ran and with which argument.
 */
namespace Tumbleblade.Tests;

public sealed class EventListenerTests : IDisposable
{
    private readonly TestHost _host = new(("events", """
        type: EventObjectContainer
        childs:
          ping: { type: EventObject }
          level: { type: FloatEvent, invokeData: 2.5 }
        """));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnEntryRunsOnceForEachListedEventWhileItsListenerIsEnabled()
    {
        var tally = _host.Spawn<EventTally>("""
            EventTally: {}
            EventListenerV2: [{ label: Ping, events: [events/ping, events/ping], callback: self:EventTally.Add(1) }]
            """);
        var listener = tally.Get<EventListenerV2>()!;
        var ping = Assets.Load<EventObject>("events/ping");

        listener.Enabled = false;
        ping.Invoke();
        Assert.Equal(0, tally.Total);

        listener.Enabled = true;
        ping.Invoke();
        // The entry lists ping twice, so one Invoke adds 1 twice.
        Assert.Equal(2, tally.Total);

        // Response runs an entry by its label without an event: case is ignored, but "Pin" is only
        // part of the label and adds nothing, so 2 becomes 3.
        listener.Response("PING");
        listener.Response("Pin");
        Assert.Equal(3, tally.Total);
    }

    [Fact]
    public void ATypedEventPassesItsOwnValueUnlessGivenOne()
    {
        var tally = _host.Spawn<EventTally>("""
            EventTally: {}
            FloatEventListener: [{ events: events/level, callback: self:EventTally.Add }]
            """);
        var level = Assets.Load<FloatEvent>("events/level");

        level.Invoke();
        level.Invoke(7);

        // The plain Invoke passes the asset's invokeData and the other its argument: 2.5 + 7.
        Assert.Equal(9.5f, tally.Total);
    }

    public sealed class EventTally : Component
    {
        public float Total { get; private set; }

        public void Add(float amount) => Total += amount;
    }
}
