/*
 * Puts a full-screen ad or dialog on the stage and takes it down again. Open holds game time and
 * pauses the mixer, and TakeDown undoes both, so each Open needs one TakeDown. The outcome reaches
 * the caller through the exchange, as a report for an ad or a task result for a dialog.
 */
namespace Tautline.Services;

// The one full-screen ad or dialog that can be up at a time.
public sealed partial class SampleStage
{
    /// <summary>Raised inside the call that opens or closes it.</summary>
    public event Action? ModalChanged;

    public SampleModal? Modal { get; private set; }

    /// <summary>
    /// Negative infinity makes the time since the last ad infinite, so IsCapped is false for it
    /// under a finite cap.
    /// </summary>
    internal double LastFullScreenAdTime { get; private set; } = double.NegativeInfinity;

    internal void ShowFullScreenAd(Exchange exchange, SampleModalKind kind, bool isReady, FullScreenReports reports)
    {
        if (!isReady)
        {
            exchange.Report(() => reports.Failed(AdError.NotReady));
        }
        else if (exchange.Fails)
        {
            Open(new SampleModal(kind, product: null) { IsBlank = true });
            // The player cannot close a blank modal, so this is what ends the hold on time and
            // sound.
            exchange.WhenDue(TakeDown);
            exchange.Report(() => reports.Failed(AdError.DisplayFailed));
        }
        else
        {
            Open(NewFullScreenAd(exchange, kind, reports));
            exchange.Report(reports.Displayed);
        }
    }

    /// <summary>
    /// Opens a dialog when the answer is due. The task ends when the player closes it, or at once if it cannot open.
    /// </summary>
    internal Task<T> ShowDialog<T>(Exchange exchange, SampleModalKind kind, T closed, T failed)
    {
        var completion = new TaskCompletionSource<T>();
        exchange.WhenDue(() =>
        {
            // Checked when the answer is due, not at the call, because an ad may have opened in
            // between.
            if (exchange.Fails || Modal is not null)
            {
                exchange.Deliver(() => completion.SetResult(failed));
                return;
            }

            var dialog = new SampleModal(kind, product: null);
            // Handlers run in the order they were added, so the modal is gone and time released
            // before the result is reported.
            dialog.Closed += TakeDown;
            dialog.Closed += () => exchange.Report(() => completion.SetResult(closed));
            Open(dialog);
        });
        return completion.Task;
    }

    SampleModal NewFullScreenAd(Exchange exchange, SampleModalKind kind, FullScreenReports reports)
    {
        // All kinds of full-screen ad share this one turn through the products.
        var ad = new SampleModal(kind, NextProduct(nameof(SampleModal)));
        ad.Watched += () => exchange.Report(reports.Watched);
        ad.Clicked += () =>
        {
            NoteClick();
            exchange.Report(reports.Clicked);
        };
        ad.Closed += () =>
        {
            // Counted from the closing: with a cap of 30, an ad closed at 100 caps until 130.
            // Dialogs and failed ads leave it alone.
            LastFullScreenAdTime = switchboard.Now;
            TakeDown();
            exchange.Report(reports.Closed);
        };
        return ad;
    }

    void Open(SampleModal modal)
    {
        // Set before ModalChanged is raised, so handlers read the new modal.
        Modal = modal;
        Time.Hold();
        Runtime.Current.Mixer.Pause(this);
        ModalChanged?.Invoke();
    }

    void TakeDown()
    {
        Modal = null;
        Time.Release();
        Runtime.Current.Mixer.Resume(this);
        ModalChanged?.Invoke();
    }
}
