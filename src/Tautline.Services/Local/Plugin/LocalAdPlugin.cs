/*
 * Answers plugin calls that arrive as a method name and an array of arguments. OpenClass gives out
 * a Handle, whose CallStatic checks and strips the activity before Call matches the name and
 * argument types. The work is done by PluginAdView objects, one for the mrec and one for each
 * native ad unit, which send their messages back through Send.
 */
namespace Tautline.Services;

/// <summary>Stands in for the platform plugin: it takes the same named calls and sends the same string messages.</summary>
public sealed class LocalAdPlugin(Switchboard switchboard, SampleStage stage, string className) : IAdPlugin
{
    const string Receiver = "ApplovinMaxUtils";

    static readonly Vector2 MrecSize = new(300, 250);

    /// <summary>
    /// Filled on first use by whichever native call names the unit first; entries are not removed.
    /// </summary>
    readonly Dictionary<string, PluginAdView> _nativeAds = [];

    public event Action<string, string, string>? MessageSent;

    /// <summary>Tells of each call with its arguments after the activity.</summary>
    public event Action<string, object[]>? Called;

    public object CurrentActivity { get; } = new();

    /// <summary>Until the game places it, it rests on the middle of the bottom edge.</summary>
    PluginAdView Mrec => field ??= new PluginAdView(switchboard, stage, PluginAdFormat.Mrec, Send)
    {
        Frame = new Rect((ScreenState.WidthInUnits - MrecSize.X) / 2, 0, MrecSize.X, MrecSize.Y),
    };

    public IPluginClass OpenClass(string qualifiedName)
    {
        // The name must match exactly. Each call gives a new handle, so disposing of one leaves
        // the others usable.
        return qualifiedName == className
            ? new Handle(this)
            : throw new TypeLoadException($"The plugin has no class {qualifiedName}.");
    }

    /// <summary>Sends the game a message, as the plugin's views do.</summary>
    public void Send(string message, string argument) => MessageSent?.Invoke(Receiver, message, argument);

    /// <summary>The plugin measures in pixels and from the top of the screen.</summary>
    static Rect ToUnits(int left, int top, int width, int height)
    {
        var density = Screen.Density;
        // Flips the vertical axis: at density 2 on a screen 2000 pixels high, top 100 and height
        // 500 give (2000 - 100 - 500) / 2 = 700 units from the bottom.
        return new Rect(left / density, (Screen.Height - top - height) / density, width / density, height / density);
    }

    void Call(string method, object[] arguments)
    {
        // Raised before the match, so listeners also see calls that are then refused.
        Called?.Invoke(method, arguments);
        // A case needs the exact number and runtime types of arguments: a boxed int where a float
        // is listed does not match and ends in the default case.
        switch (method, arguments)
        {
            case ("createMrec", [string adUnitId, float]):
                Mrec.Load(adUnitId);
                break;
            case ("showMrec" or "hideMrec", []):
                Mrec.SetVisible(method == "showMrec");
                break;
            // The size comes first here, but last in updateNativeAdPosition, and ToUnits takes
            // left before top.
            case ("updateMrec", [int width, int height, int top, int left]):
                Mrec.Frame = ToUnits(left, top, width, height);
                break;
            case ("updateMrecScale", [float scale]):
                Mrec.Scale = scale;
                break;
            case ("createNativeAd", [string adUnitId]):
                NativeAd(adUnitId).Load(adUnitId);
                break;
            case ("updateNativeAdPosition", [string adUnitId, int top, int left, int width, int height]):
                NativeAd(adUnitId).Frame = ToUnits(left, top, width, height);
                break;
            case ("setNativeAdVisible", [string adUnitId, bool visible]):
                NativeAd(adUnitId).SetVisible(visible);
                break;
            default:
                throw new MissingMethodException(className, method);
        }
    }

    /// <summary>
    /// Makes a missing view on the bottom strip, so an ad can be placed or shown before
    /// createNativeAd loads it.
    /// </summary>
    PluginAdView NativeAd(string adUnitId)
    {
        if (!_nativeAds.TryGetValue(adUnitId, out var view))
        {
            var frame = SampleView.Strip(BannerEdge.Bottom);
            view = new PluginAdView(switchboard, stage, PluginAdFormat.Native, Send) { Frame = frame };
            _nativeAds.Add(adUnitId, view);
        }

        return view;
    }

    sealed class Handle(LocalAdPlugin plugin) : IPluginClass
    {
        bool _released;

        public void CallStatic(string method, params object[] arguments)
        {
            ObjectDisposedException.ThrowIf(_released, this);
            // Compares references, so the caller must pass the very object that CurrentActivity
            // returns. An empty argument list is refused too.
            if (arguments is not [var activity, .. var rest] || activity != plugin.CurrentActivity)
            {
                throw new ArgumentException("The current activity must come first.", nameof(arguments));
            }

            plugin.Call(method, rest);
        }

        public void Dispose() => _released = true;
    }
}
