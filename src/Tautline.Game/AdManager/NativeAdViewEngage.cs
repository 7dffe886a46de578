/*
 * Runs the continuation at once, inside the call, and displays nothing.
 */
namespace Tautline.Game;

public sealed class NativeAdViewEngage : SGTMB<NativeAdViewEngage>
{
    public void Show(Action continuation) => continuation();
}
