using System.Net;
using System.Net.NetworkInformation;
using System.Threading;
using System.Threading.Tasks;

namespace Tumbleblade.Platform.Services;

/// <summary>The local services are always reachable. Pings are real, but the shipped content sends none.</summary>
internal sealed class LocalNetwork : INetwork
{
    public bool IsReachable => true;

    public IPing Ping(string address) => new Echo(address);

    private sealed class Echo : IPing
    {
        private const int NoAnswer = -1;

        private readonly CancellationTokenSource _abandoned = new();
        private readonly Task<int> _reply;

        public Echo(string address)
        {
            Address = address;
            var token = _abandoned.Token;
            _reply = Task.Run(() => Send(address, token));
        }

        public string Address { get; }

        public bool IsDone => _reply.IsCompleted;

        public int ReplyTime => _reply.IsCompletedSuccessfully ? _reply.Result : NoAnswer;

        public void Dispose() => _abandoned.Cancel();

        // Any failure, from a malformed address to a missing permission, faults the task and reads as no answer.
        private static async Task<int> Send(string address, CancellationToken token)
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(
                IPAddress.Parse(address), TimeSpan.FromSeconds(30), cancellationToken: token);
            return reply.Status == IPStatus.Success ? (int)Math.Max(1, reply.RoundtripTime) : NoAnswer;
        }
    }
}
