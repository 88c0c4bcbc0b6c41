namespace Tumbleblade.Platform.Services;

public enum ReviewError
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
}

/// <summary>One step of a review flow, which ends on a later frame.</summary>
public sealed class ReviewOperation
{
    public bool IsDone { get; set; }

    public ReviewError Error { get; set; }

    /// <summary>What a finished request hands on to <see cref="IReviewService.LaunchFlow"/>.</summary>
    public object? Ticket { get; set; }
}

/// <summary>Asks the player to review the game in the store.</summary>
public interface IReviewService
{
    ReviewOperation RequestFlow();

    ReviewOperation LaunchFlow(object? ticket);
}
