namespace Tautline.Services;

/// <summary>The store's in-app review flow: request a ticket, then launch the flow with it.</summary>
public interface IStoreReview
{
    /// <summary>Ends with a ticket, or with no ticket and the reason.</summary>
    Task<(ReviewTicket? Ticket, ReviewError Error)> RequestReviewFlow();

    /// <summary>Ends when the player has left the store's dialog.</summary>
    Task<ReviewError> LaunchReviewFlow(ReviewTicket ticket);
}
