namespace Tautline.Game;

/// <summary>
/// The bridge to the platform plugin: static calls go out, and its string messages come back to the one instance.
/// </summary>
public sealed partial class ApplovinMaxUtils : Component
{
    /// <summary>In density-independent units.</summary>
    public static readonly Vector2 MrecSize = new(300, 250);

    static ApplovinMaxUtils? instance => Runtime.Current.Singletons.Find<ApplovinMaxUtils>();

    /// <summary>Makes the persistent object that the plugin addresses by name, unless it is there already.</summary>
    public static ApplovinMaxUtils Initiate()
    {
        return instance ?? GameObject.Create(nameof(ApplovinMaxUtils)).Add(new ApplovinMaxUtils());
    }

    public static void CreateMrec(string adUnitId) => CreateMrec(adUnitId, Screen.Density);

    public static void CreateMrec(string adUnitId, float scaleFactor) => Call("createMrec", adUnitId, scaleFactor);

    public static void ShowMrec() => Call("showMrec");

    public static void HideMrec() => Call("hideMrec");

    /// <summary>In pixels, with the top edge measured down from the top of the screen.</summary>
    public static void UpdateMrec(float width, float height, float left, float top)
    {
        Call("updateMrec", (int)width, (int)height, (int)top, (int)left);
    }

    public static void UpdateMrecScale(float scale) => Call("updateMrecScale", scale);

    public static void CreateNative(string adUnitId) => Call("createNativeAd", adUnitId);

    public static void CreateNativeDelayed(string adUnitId, float delayed)
    {
        Initiate().After(Wait.RealSeconds(delayed), () => CreateNative(adUnitId));
    }

    public static void UpdateNative(string adUnitId, float x, float y, float w, float h)
    {
        Call("updateNativeAdPosition", adUnitId, (int)y, (int)x, (int)w, (int)h);
    }

    public static void SetNativeVisible(string adUnitId, bool visible) => Call("setNativeAdVisible", adUnitId, visible);

    protected override void OnCreate()
    {
        Runtime.Current.Singletons.Register(this);
        GameObject.KeepAcrossScenes();

        var receive = this.OnMainThread<string, string>(Receive);
        AdPluginLink.Instance.plugin.MessageSent += (receiver, message, argument) =>
        {
            if (receiver == nameof(ApplovinMaxUtils))
            {
                receive(message, argument);
            }
        };
    }

    static void Call(string method, params object[] arguments) => AdPluginLink.Instance.Call(method, arguments);
}
