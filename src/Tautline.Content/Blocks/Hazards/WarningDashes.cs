/*
 * Draws warning dashes along a laser's path, a line or a ring. DrawBeam finds the end of its line
 * with a raycast, and both DrawLine and DrawRing place their dashes through DrawDash. Nothing is
 * stored between frames: march and blink both come from Time.Now, so callers draw anew each frame.
 */
namespace Tautline.Content.Blocks;

/// <summary>Blinking, marching dashes: the sign that something deadly is about to be there.</summary>
static class WarningDashes
{
    const float DashSpacing = 0.3f;
    const float DashLength = 0.17f;
    const float DashWidth = 0.06f;
    const float RimWidth = 0.02f;
    const float DashesPerSecond = 4;
    const float BlinksPerSecond = 5;

    /// <summary>How far the dashes have marched, as a share of their spacing.</summary>
    static float Phase => (float)(Time.Now * DashesPerSecond % 1);

    /// <summary>Along the way that a laser at this place would fire.</summary>
    public static void DrawBeam(DrawList list, Transform laser)
    {
        var origin = laser.Position.WithZ(0);
        // Without a hit the beam has no end point, so no dashes are drawn.
        if (Physics.Raycast(origin, laser.Right.WithZ(0).NormalizedOrZero()) is { } hit)
        {
            DrawLine(list, origin, hit.Point);
        }
    }

    public static void DrawLine(DrawList list, Vector3 from, Vector3 to)
    {
        var (direction, length) = ((to - from).NormalizedOrZero(), Vector3.Distance(from, to));
        // Phase moves the first dash from 0 to 0.3, where it takes the next one's place, so the
        // wrap does not show.
        for (var distance = Phase * DashSpacing; distance < length; distance += DashSpacing)
        {
            DrawDash(list, from + direction * distance, direction);
        }
    }

    public static void DrawRing(DrawList list, Vector3 center, float radius)
    {
        // Rounded down and spread evenly: a radius of 1 gives 20 dashes about 0.314 apart. A tiny
        // radius gives 0, and the loop that divides by it never runs.
        var count = (int)(MathF.Tau * radius / DashSpacing);
        for (var dash = 0; dash < count; dash++)
        {
            var (sine, cosine) = MathF.SinCos(MathF.Tau * (dash + Phase) / count);
            DrawDash(list, center + radius * new Vector3(cosine, sine, 0), new Vector3(-sine, cosine, 0));
        }
    }

    static void DrawDash(DrawList list, Vector3 center, Vector3 direction)
    {
        var across = direction.TurnedRight();
        var color = Time.Now * BlinksPerSecond % 1 < 0.5 ? BlockLook.HotOrange : BlockLook.HazardYellow;
        var (half, side) = (direction * DashLength / 2, across * DashWidth / 2);
        list.World.AddSprite(BlockLook.Flat, center, half + direction * RimWidth, side + across * RimWidth, BlockLook.Ink);
        list.World.AddSprite(BlockLook.Flat, center, half, side, color);
    }
}
