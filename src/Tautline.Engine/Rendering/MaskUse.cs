namespace Tautline.Engine;

/// <summary>What a screen shape has to do with the masks that are in force.</summary>
public enum MaskUse
{
    DrawInside,
    DrawOutside,
    AddMask,
    RemoveMask,
}
