namespace Tumbleblade.Platform.Services;

/// <summary>Whether the outside services can be reached.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    IPing Ping(string address);
}

/// <summary>One echo request under way.</summary>
public interface IPing : IDisposable
{
    string Address { get; }

    /// <summary>Answered or failed.</summary>
    bool IsDone { get; }

    /// <summary>Milliseconds, at least 1 for an answer; -1 without one.</summary>
    int ReplyTime { get; }
}
