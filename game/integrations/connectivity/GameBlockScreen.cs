/*
 * Pings a few addresses in rounds and shows a blocking object until one of them answers. OnCreate
 * covers the game and starts CheckForever, where each round ends in EndCheck, which sets the cover
 * and disposes the pings. Between rounds, and while a new one is running, the last result stands.
 */
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Integrations;

/// <summary>Covers the game while none of some addresses answers a ping.</summary>
public sealed class GameBlockScreen : Component
{
    [Stored] private VariableRef<bool> _active;
    [Stored] private SceneObject _blockingObject = null!;

    // Both in seconds of game time.
    [Stored] private float _connectionCheckInteval = 10;
    [Stored] private float _timeout = 10;
    [Stored] private string[] _ips = ["1.1.1.1", "9.9.9.9"];
    [Stored] private bool _log;

    private IPing[] _pings = [];

    protected override void OnCreate()
    {
        if (!_active.Value)
            return;

        UpdateState(false);
        StartRoutine(CheckForever());
    }

    protected override void OnDestroy() => DisposePings();

    private IEnumerator CheckForever()
    {
        while (true)
        {
            _pings = Array.ConvertAll(_ips, OutsideServices.Current.Network.Ping);
            var start = Time.Now;
            // Ends at the first answer, when all pings are done, or at the timeout. With the
            // defaults a silent round takes about 10 seconds and the next one starts 10 seconds
            // later.
            while (!IsDecided() && Time.Now - start <= _timeout)
                yield return null;

            if (IsDecided())
                Array.ForEach(_pings, ping => Trace($"Ping for {ping.Address}: {ping.ReplyTime}"));
            else
                Trace("Connection timeout");
            EndCheck(HasAnswer());
            yield return Wait.Seconds(_connectionCheckInteval);
        }
    }

    private bool HasAnswer() => Array.Exists(_pings, static ping => ping.ReplyTime > 0);

    /// <summary>
    /// With no addresses TrueForAll is true and HasAnswer false, so the round ends at once and the
    /// cover stays.
    /// </summary>
    private bool IsDecided() => HasAnswer() || Array.TrueForAll(_pings, static ping => ping.IsDone);

    private void EndCheck(bool status)
    {
        UpdateState(status);
        DisposePings();
    }

    private void UpdateState(bool connectionActive)
    {
        _blockingObject.SetActive(!connectionActive);
        Trace($"Block screen: blocking - {!connectionActive}");
    }

    private void DisposePings()
    {
        Array.ForEach(_pings, ping => ping.Dispose());
        // Emptied so that OnDestroy, coming between two rounds, does not dispose the same pings
        // twice.
        _pings = [];
    }

    private void Trace(string line)
    {
        if (_log)
            Log.Info(line);
    }
}
