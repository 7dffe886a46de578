namespace Tautline.Services;

/// <summary>
/// What the local providers have put on the screen. It draws nothing: an overlay shows it and passes taps back.
/// </summary>
public sealed partial class SampleStage(Switchboard switchboard, IReadOnlyList<SampleProduct> products)
{
    readonly List<SampleView> _views = [];
    readonly Dictionary<string, int> _turns = [];
    readonly int _firstTurn = Chance.Cosmetic.Next(products.Count);
    double _lastTouchTime = double.NegativeInfinity;

    /// <summary>A tap on any sample ad's call to action.</summary>
    public event Action? AdClicked;

    /// <summary>Seconds after a full-screen or native ad during which the second network serves no other of that kind.</summary>
    public float FrequencyCap { get; set; }

    /// <summary>Off, the mediation service's full-screen ads show and close without paying, as a real one's may.</summary>
    public bool ReportsRevenue { get; set; } = true;

    /// <summary>In the order in which they were last asked for.</summary>
    public IReadOnlyList<SampleView> Views => _views;

    /// <summary>Each place goes through the products from its own start, so that two ads on one screen mostly differ.</summary>
    internal SampleProduct NextProduct(string place)
    {
        var turn = _turns.GetValueOrDefault(place, _firstTurn + _turns.Count);
        _turns[place] = turn + 1;
        return products[turn % products.Count];
    }

    internal bool IsCapped(double lastSeen) => switchboard.Now - lastSeen < FrequencyCap;

    internal void NoteClick() => AdClicked?.Invoke();

    internal SampleView AddView(SampleShape shape, Rect area)
    {
        var view = new SampleView(shape, area);
        view.Clicked += NoteClick;
        _views.Add(view);
        return view;
    }

    internal void Show(SampleView view)
    {
        if (_views.Remove(view))
        {
            view.IsRequested = true;
            _views.Add(view);
        }
    }

    internal void Remove(SampleView view)
    {
        view.SetOnScreen(false);
        _views.Remove(view);
    }

    internal void Update()
    {
        Modal?.Advance(Time.RealDeltaTime);
        if (Pointer.IsHeld)
        {
            _lastTouchTime = switchboard.Now;
        }

        for (var index = 0; index < _views.Count; index++)
        {
            var view = _views[index];
            view.SetOnScreen(view.WantsScreen && !IsCovered(index));
            if (view.IsOnScreen)
            {
                view.Update(secondsSinceTouch: switchboard.Now - _lastTouchTime);
            }
        }
    }

    bool IsCovered(int index)
    {
        var view = _views[index];
        for (var otherIndex = 0; otherIndex < _views.Count; otherIndex++)
        {
            var other = _views[otherIndex];
            var outranks = other.Shape == view.Shape ? otherIndex > index : other.Shape > view.Shape;
            if (outranks && other.WantsScreen && other.Area.Overlaps(view.Area))
            {
                return true;
            }
        }

        return Modal?.Product is not null;
    }
}
