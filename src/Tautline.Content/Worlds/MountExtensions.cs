/*
 * Gives PropRenderer the plane and drawing order of a prop: ceiling props share both with wall
 * props, while roof props share only the depth.
 */
namespace Tautline.Content.Worlds;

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
