namespace Tautline.Content.Figures;

/// <summary>Where a bone or a point lies. Those of a pair are named <c>arm.R</c> and <c>arm.L</c>; right is +x.</summary>
public enum Side
{
    Middle,
    Right,
    Left,
}
