/*
 * Polls two review operations in a routine, first the request and then the launch, which needs the
 * ticket from the request.
 */
using Tumbleblade.Platform.Services;

namespace Tumbleblade.Meta;

/// <summary>Runs the store's review flow; its errors are only logged.</summary>
public sealed class StoreReviewManager : ComponentSingleton<StoreReviewManager>
{
    public void ShowFlow() => StartRoutine(RequestReview(OutsideServices.Current.Review));

    private static IEnumerator RequestReview(IReviewService service)
    {
        var request = service.RequestFlow();
        yield return Wait.Until(() => request.IsDone);
        // Without a successful request the launch is skipped, and the player simply sees no
        // review.
        if (LogFailure(request))
            yield break;

        var launch = service.LaunchFlow(request.Ticket);
        yield return Wait.Until(() => launch.IsDone);
        LogFailure(launch);
    }

    /// <summary>
    /// Returns true on failure so that the caller can stop; after the last step nothing is left to
    /// stop.
    /// </summary>
    private static bool LogFailure(ReviewOperation operation)
    {
        if (operation.Error != ReviewError.NoError)
            Log.Info(operation.Error.ToString());
        return operation.Error != ReviewError.NoError;
    }
}
