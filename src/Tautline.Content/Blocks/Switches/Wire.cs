using Tautline.Game.Blocks;

namespace Tautline.Content.Blocks;

/// <summary>A row of lamps on the back wall that shows which gate a switch drives. They are lit while it is on.</summary>
sealed class Wire(Vector3[] corners) : Block, IDrawable
{
    const float LampSpacing = 0.22f;
    const float LampRadius = 0.04f;
    const float RimWidth = 0.018f;
    const float Depth = 0.45f;

    /// <summary>How far the wire runs straight out of the switch before it turns.</summary>
    const float Lead = 0.45f;

    static readonly Color Unlit = Color.Hex(0x2FA857);
    static readonly Color Lit = Color.Hex(0xB6FF9E);
    static readonly Color Rim = Color.Hex(0x0F3D26, alpha: 0.7f);

    /// <summary>Leaves the switch squarely, and turns at right angles.</summary>
    public static Wire Between(Transform button, Transform gate)
    {
        var (start, end) = (button.Position, gate.Position);
        var lead = start + button.Up * Lead;
        var isUpright = Math.Abs(button.Up.Y) > Math.Abs(button.Up.X);
        var isGateAhead = Vector3.Dot(end - lead, button.Up) > 0;
        var bend = isUpright == isGateAhead ? lead with { Y = end.Y } : lead with { X = end.X };
        return new Wire([start, lead, bend, end]);
    }

    public override void Enable(bool playSfx) => enable = true;

    public override void Disable(bool playSfx) => enable = false;

    public void Draw(DrawList list)
    {
        for (var leg = 1; leg < corners.Length; leg++)
        {
            var lamps = (int)MathF.Round(Vector3.Distance(corners[leg - 1], corners[leg]) / LampSpacing);
            for (var lamp = 1; lamp <= lamps; lamp++)
            {
                var place = list.AtDepth(Vector3.Lerp(corners[leg - 1], corners[leg], (float)lamp / lamps), Depth);
                list.AddDisc(place, LampRadius + RimWidth, Rim, BlockLook.Flat);
                list.AddDisc(place, LampRadius, enable ? Lit : Unlit, BlockLook.Flat);
            }
        }
    }
}
