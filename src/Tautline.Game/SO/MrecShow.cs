namespace Tautline.Game.Korva;

/// <param name="position">The MREC's centre on the screen in x and y, and its scale in z. Without one it is not shown.</param>
/// <param name="placement">The placement shown with it.</param>
public sealed record MrecShow(Vector3? position, string placement)
{
    public override string ToString() => $"placement: {placement}, position: {position}";
}
