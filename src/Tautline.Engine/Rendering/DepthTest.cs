namespace Tautline.Engine;

/// <summary>Where a surface shows, in the standard numbering of depth comparisons.</summary>
public enum DepthTest
{
    /// <summary>Where nothing is in front of it.</summary>
    LessEqual = 4,

    /// <summary>Only where it is hidden.</summary>
    Greater = 5,

    Always = 8,
}
