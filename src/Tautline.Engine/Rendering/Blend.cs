namespace Tautline.Engine;

public enum Blend
{
    /// <summary>Hides what is behind it. The only mode that writes depth.</summary>
    Opaque,

    Alpha,

    Additive,
}
