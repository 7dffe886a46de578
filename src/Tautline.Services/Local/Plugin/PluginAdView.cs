/*
 * Keeps one sample view filled with ads and tells the game of it by messages. Load starts an
 * exchange, and when that is due Finish fills the view or sends the failure. SetVisible(false) may
 * start the next load by itself, under the last ad unit id. The view's first appearance on screen
 * leads to SendPaid.
 */
namespace Tautline.Services;

/// <summary>
/// One view of the plugin's stand-in. Hidden after it was seen, or with no ad, it loads another for the next time.
/// </summary>
sealed class PluginAdView
{
    readonly Switchboard _switchboard;
    readonly SampleStage _stage;
    readonly PluginAdFormat _format;
    readonly Action<string, string> _send;
    readonly SampleView _view;
    string? _adUnitId;
    Exchange? _loading;
    /// <summary>
    /// Kept apart from _loading, since a new load can start while the ad from an earlier one is
    /// still waiting to be seen and paid for.
    /// </summary>
    Exchange? _filledBy;

    public PluginAdView(Switchboard switchboard, SampleStage stage, PluginAdFormat format, Action<string, string> send)
    {
        _switchboard = switchboard;
        _stage = stage;
        _format = format;
        _send = send;
        _view = stage.AddView(format.Shape, default);
        _view.Impression += () => _filledBy?.Report(SendPaid);
    }

    public Rect Frame
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>About the middle of the frame.</summary>
    public float Scale
    {
        get;
        set
        {
            field = value;
            Place();
        }
    } = 1;

    public void Load(string adUnitId)
    {
        _adUnitId = adUnitId;
        var exchange = _loading = _switchboard.Call(_format.LoadCall, adUnitId);
        exchange.WhenDue(() =>
        {
            // A later Load replaces _loading, so the answer to an earlier one is dropped without
            // filling the view or sending a message.
            if (exchange == _loading)
            {
                Finish(exchange, adUnitId);
            }
        });
    }

    public void SetVisible(bool visible)
    {
        if (visible)
        {
            _stage.Show(_view);
            return;
        }

        // Worked out before IsRequested is cleared, so hiding twice loads once. An ad that was
        // loaded but never seen is kept for the next showing.
        var needsAnother = _view.IsRequested && (_view.HasBeenSeen || _view.Product is null);
        _view.IsRequested = false;
        if (needsAnother && _adUnitId is not null)
        {
            Load(_adUnitId);
        }
    }

    void Finish(Exchange exchange, string adUnitId)
    {
        if (exchange.Fails)
        {
            exchange.Deliver(() => _send($"Notify{_format.Name}LoadFailed", adUnitId));
            return;
        }

        _filledBy = exchange;
        _view.Fill(_stage.NextProduct(_format.Name));
        exchange.Deliver(() => _send($"Notify{_format.Name}Loaded", $"{adUnitId}|{LocalMediation.NetworkName}"));
    }

    void SendPaid()
    {
        // Invariant, so that 0.002 keeps its point where the culture would write a comma.
        var argument = FormattableString.Invariant($"{_format.Revenue}|{LocalMediation.NetworkName}|{_adUnitId}");
        _send($"Notify{_format.Name}Paid", argument);
    }

    void Place() => _view.Area = Rect.Around(Frame.Center, Frame.Size * Scale);
}
