using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies.EnemyProperties;

namespace Tautline.Content.Enemies;

/// <summary>Reads the keys that the enemies of a level file have in common.</summary>
public static class EnemyEntries
{
    static readonly Dictionary<string, Vector3> Facings = new() { ["left"] = Yaws.Left, ["right"] = Yaws.Right };

    /// <summary>Reads <c>at</c> and <c>facing</c>, which is toward the middle of the room unless given.</summary>
    /// <param name="build">Fills the enemy's object, which already stands in its place.</param>
    public static Placer AsEnemy(this AssetNode node, Action<GameObject, PlacementContext> build)
    {
        var name = node["kind"].AsText();
        var place = node["at"].AsVector2().WithZ(0);
        var facing = node.Optional("facing")?.AsOneOf(Facings) ?? (place.X > 0 ? Yaws.Left : Yaws.Right);
        return (parent, context) => parent.AddChild(name, self =>
        {
            self.Transform.LocalPosition = place;
            self.Transform.LocalEulerAngles = facing;
            build(self, context);
        });
    }

    /// <inheritdoc cref="AsEnemy(AssetNode, Action{GameObject, PlacementContext})"/>
    public static Placer AsEnemy(this AssetNode node, Recipe build) => node.AsEnemy((self, _) => build(self));

    /// <summary>Reads a <c>patrol</c> of x coordinates and its pace. Without one the enemy stands.</summary>
    /// <returns>What adds the mover to the enemy's object.</returns>
    public static Recipe AsWalker(this AssetNode node, PatrolPace usualPace)
    {
        float[] points = [.. node.PatrolPoints().Select(point => point.AsFloat())];
        var pace = usualPace.OverriddenBy(node);
        return self => self.Add(new MovableProperty
        {
            movingPoints = points,
            speed = pace.Speed,
            delay = pace.Delay,
            wait = pace.Wait,
        });
    }

    /// <summary>As <see cref="AsWalker"/>, for a <c>patrol</c> of points in the air.</summary>
    public static Recipe AsFlyer(this AssetNode node, PatrolPace usualPace)
    {
        Vector2[] points = [.. node.PatrolPoints().Select(point => point.AsVector2())];
        var pace = usualPace.OverriddenBy(node);
        return self => self.Add(new FlyableProperty
        {
            movingPoints = [.. points.Select(point => AddWaypoint(self, point))],
            speed = pace.Speed,
            delay = pace.Delay,
            wait = pace.Wait,
        });
    }

    static IReadOnlyList<AssetNode> PatrolPoints(this AssetNode node)
    {
        var points = node.List("patrol");
        return points.Count != 1 ? points : throw node["patrol"].Error("a patrol needs at least two points");
    }

    static Transform AddWaypoint(GameObject enemy, Vector2 point)
    {
        var waypoint = enemy.AddChild("Waypoint").Transform;
        waypoint.Position = point.WithZ(0);
        return waypoint;
    }
}
