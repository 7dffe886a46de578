namespace Tautline.Content.Worlds;

public enum Mount
{
    Floor,
    Wall,
    Ceiling,

    /// <summary>Stands like a floor prop, but is put only on top of the building unless a level asks for it.</summary>
    Roof,
}

static class MountExtensions
{
    public static bool Stands(this Mount mount) => mount is Mount.Floor or Mount.Roof;
}
