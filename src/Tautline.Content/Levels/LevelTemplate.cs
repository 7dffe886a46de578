using Tautline.Content.Heroes;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Content.Levels;

/// <summary>Turns a level file into the objects of a level.</summary>
public static class LevelTemplate
{
    /// <summary>How far solid things reach to either side of the plane of play. Deep enough to hold every ragdoll.</summary>
    public const float SolidDepth = 4f;

    public static Recipe Of(LevelFile file, SharedAssets shared) => level =>
    {
        level.Add(new Level { room = file.Room });
        level.AddChild("Scenery", file.Scenery);
        foreach (var area in LevelFile.ShellOf(file.Room).Concat(file.Walls))
        {
            level.AddChild("Wall", wall => MakeSolid(wall, area));
        }

        // This one is only ever copied, so it stays off and none of its components wakes.
        level.AddChild("DynamicObjects", livePart => BuildLivePart(livePart, file, shared)).SetActive(false);
    };

    /// <summary>Centres the object on the area and makes it something that the hero can land on.</summary>
    public static BoxCollider MakeSolid(GameObject block, Rect area)
    {
        block.Layer = Layer.Wall;
        block.Transform.LocalPosition = area.Center.WithZ(0);
        return block.Add(new BoxCollider { Size = area.Size.WithZ(SolidDepth) });
    }

    static void BuildLivePart(GameObject livePart, LevelFile file, SharedAssets shared)
    {
        livePart.Add(new DynamicObjects());
        livePart.AddChild("Hero", HeroTemplate.At(file.HeroStart, shared));

        var context = new PlacementContext(shared);
        foreach (var place in file.LiveParts)
        {
            place(livePart, context);
        }
    }
}
