/*
 * Checks the coin container: gains that stay provisional until confirmed, and the coin flights it
 * plays from a pool. Both tests use the started services and the shared coins asset, which is
 * looked up afresh on each use and so is the current one after a restart.
 */
using Tumbleblade.Meta;
using Tumbleblade.Platform.Rendering;

namespace Tumbleblade.Tests;

public sealed class CurrencyContainerTests : IDisposable
{
    private readonly TestHost _host = ServicesRig.Start();

    private static CurrencyContainer Coins => Assets.Load<CurrencyContainer>("currencies/coins");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AGainIsTakenBackUnlessConfirmedEvenAfterAQuit()
    {
        Coins.currency.Value = 100;
        Coins.AddWithCache(30);
        // ClearCache confirms the 30. The 7 added next stays in the cache over the restart, and
        // ApplyCache takes it back: 137 - 7 = 130.
        Coins.ClearCache();
        Coins.AddWithCache(7);
        _host.Restart();
        Coins.ApplyCache();

        Assert.Equal((130, 0), (Coins.currency.Value, Coins.currencyCashe.Value));
    }

    [Fact]
    public void AFlightStartsOverItsSourceRunsWhilePausedAndGoesBackToItsPool()
    {
        var camera = _host.Spawn<Camera>("{ position: [0, 0, -10], Camera: { isMain: true } }");
        var source = _host.Spawn("position: [1, 2]");
        var pixel = camera.WorldToScreen(source.Transform.Position);
        // With the game paused, only a flight on unscaled time can finish within the 2 seconds
        // below.
        Time.Scale = 0;

        var flight = Coins.TryPlayAttractorFromWorld(source.Transform, ParticleTimeMode.Unscaled)!;
        var linker = flight.Transform.Parent!.SceneObject;
        // The depth is dropped from the screen point, as the flight lies flat on the canvas.
        Assert.True(Vector3.Distance(pixel with { Z = 0 }, flight.Transform.Position) < 0.1f);

        // The source goes while the flight is under way, which must not stop it from ending and
        // switching off its parent.
        source.Destroy();
        _host.Run(2);
        Assert.False(linker.ActiveSelf);
        // Getting the same object back shows that the finished flight was reused and no new one
        // made.
        Assert.Same(flight, Coins.TryPlayAttractor(camera.Transform, Vector3.Zero, ParticleTimeMode.Normal));
    }
}
