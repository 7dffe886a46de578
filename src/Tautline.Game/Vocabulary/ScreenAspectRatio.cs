namespace Tautline.Game;

/// <summary>Classes of screen shape, as height by width.</summary>
public enum ScreenAspectRatio
{
    None,
    AR16By9,
    AR18By9,
    AR19Point5By9,
    AR19Point3By9,
    AR21By9,
    AR16By10,
    AR4By3,
    AR3By2,
}
