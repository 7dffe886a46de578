/*
 * Holds the events that the network's ads have in common and the protected methods that raise
 * them, which derived classes pass on as callbacks. Destroy drops the handlers, so a report that
 * arrives later reaches nobody.
 */
namespace Tautline.Services;

/// <summary>The reports that all ads of the local second network share.</summary>
abstract class LocalNetworkAd(long priceInMicros) : INetworkAd
{
    const string Currency = "USD";

    public event Action? Opened;
    public event Action? Closed;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action<AdValue>? Paid;

    public bool IsDestroyed { get; private set; }

    public virtual void Destroy()
    {
        IsDestroyed = true;
        Opened = Closed = ImpressionRecorded = Clicked = null;
        Paid = null;
    }

    protected void RaiseOpened() => Opened?.Invoke();

    protected void RaiseClosed() => Closed?.Invoke();

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaisePaidImpression()
    {
        ImpressionRecorded?.Invoke();
        // The price counts millionths: a banner's 500 is 0.0005 USD.
        Paid?.Invoke(new AdValue(priceInMicros, Currency));
    }
}
