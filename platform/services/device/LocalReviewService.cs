namespace Tumbleblade.Platform.Services;

/// <summary>There is no store to review in: the flow runs to its end and leaves a line in the log.</summary>
internal sealed class LocalReviewService(MainThreadQueue mainThread) : IReviewService
{
    public ReviewOperation RequestFlow() => EndNextFrame(new ReviewOperation { Ticket = this });

    public ReviewOperation LaunchFlow(object? ticket)
    {
        if (ticket != this)
            return EndNextFrame(new ReviewOperation { Error = ReviewError.ErrorLaunchingFlow });

        Log.Info("A store review was requested.");
        return EndNextFrame(new ReviewOperation());
    }

    private ReviewOperation EndNextFrame(ReviewOperation operation)
    {
        mainThread.Post(() => operation.IsDone = true);
        return operation;
    }
}
