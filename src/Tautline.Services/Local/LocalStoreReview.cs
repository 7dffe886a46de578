/*
 * Plays the two steps of a store review. RequestReviewFlow answers with a ticket or an error when
 * the reply is due; LaunchReviewFlow has the stage show a dialog and gives it the result for
 * either outcome, without looking at the ticket.
 */
namespace Tautline.Services;

/// <summary>A review flow that shows a plain dialog and sends nothing.</summary>
sealed class LocalStoreReview(Switchboard switchboard, SampleStage stage) : IStoreReview
{
    public Task<(ReviewTicket? Ticket, ReviewError Error)> RequestReviewFlow()
    {
        var exchange = switchboard.Call(ServiceCall.RequestReview);
        return exchange.AnswerWith<(ReviewTicket?, ReviewError)>(
            () => exchange.Fails ? (null, ReviewError.ErrorRequestingFlow) : (new ReviewTicket(), ReviewError.NoError));
    }

    public Task<ReviewError> LaunchReviewFlow(ReviewTicket ticket)
    {
        var exchange = switchboard.Call(ServiceCall.LaunchReview);
        return stage.ShowDialog(exchange, SampleModalKind.Review, ReviewError.NoError, ReviewError.ErrorLaunchingFlow);
    }
}
