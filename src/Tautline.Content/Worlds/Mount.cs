namespace Tautline.Content.Worlds;

public enum Mount
{
    Floor,
    Wall,
    Ceiling,

    /// <summary>Stands on the parapet of a room that is open to the sky.</summary>
    Roof,

    /// <summary>Is let into the front of a large block.</summary>
    Block,
}

static class MountExtensions
{
    public static float Depth(this Mount mount) => mount switch
    {
        Mount.Floor => SceneryDepth.StandingProps,
        Mount.Block => SceneryDepth.Inlays,
        _ => SceneryDepth.WallDecoration,
    };

    public static int Order(this Mount mount) => mount switch
    {
        Mount.Floor => SceneryOrder.StandingProps,
        Mount.Roof => SceneryOrder.RoofProps,
        Mount.Block => SceneryOrder.Trim,
        _ => SceneryOrder.WallProps,
    };
}
