/*
 * Carries a virtual camera's framing to the brain, which blends centre and size together.
 */
namespace Tautline.Engine;

/// <summary>What a camera frames.</summary>
readonly record struct CameraPose(Vector2 Center, float OrthographicSize)
{
    /// <summary>
    /// Does not clamp: 0 gives from, 1 gives to.
    /// </summary>
    public static CameraPose Lerp(CameraPose from, CameraPose to, float amount) =>
        new(Vector2.Lerp(from.Center, to.Center, amount), float.Lerp(from.OrthographicSize, to.OrthographicSize, amount));
}
