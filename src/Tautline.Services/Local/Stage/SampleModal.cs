namespace Tautline.Services;

/// <summary>A full-screen sample ad or a dialog. While it is up it takes all input and holds game time and sound.</summary>
public sealed class SampleModal
{
    /// <summary>How long a rewarded ad must be watched.</summary>
    public const float RewardSeconds = 3;

    internal SampleModal(SampleModalKind kind, SampleProduct? product)
    {
        Kind = kind;
        Product = product;
        SecondsLeft = kind == SampleModalKind.Rewarded ? RewardSeconds : 0;
    }

    internal event Action? Watched;

    internal event Action? Clicked;

    internal event Action? Closed;

    public SampleModalKind Kind { get; }

    /// <summary>None for a dialog.</summary>
    public SampleProduct? Product { get; }

    /// <summary>An ad that is going to fail draws nothing and cannot be closed. It goes when the failure is reported.</summary>
    public bool IsBlank { get; internal init; }

    public float SecondsLeft { get; private set; }

    public bool CanClose => !IsBlank && SecondsLeft <= 0;

    public void Click() => Clicked?.Invoke();

    public void Close()
    {
        if (CanClose)
        {
            var closed = Closed;
            Closed = null;
            closed?.Invoke();
        }
    }

    internal void Advance(float seconds)
    {
        if (SecondsLeft > 0 && !IsBlank)
        {
            SecondsLeft = Math.Max(0, SecondsLeft - seconds);
            if (SecondsLeft == 0)
            {
                Watched?.Invoke();
            }
        }
    }
}
