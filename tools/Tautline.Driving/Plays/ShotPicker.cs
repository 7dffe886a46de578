using Tautline.Game;
using Tautline.Game.Blocks;

namespace Tautline.Driving.Plays;

/// <summary>Chooses shots as a curious player would: mostly at what is in sight, now and then just somewhere.</summary>
sealed class ShotPicker(Random random)
{
    const float ShareAtTargets = 0.6f;
    const float ShareWithPatience = 0.3f;
    const float LongestPatience = 4;
    const float TargetSpread = 0.25f;
    const float ShortestFlight = 1;
    const int DirectionTries = 12;

    static readonly LayerMask Walls = LayerMask.Of(Layer.Wall);

    /// <summary>Some shots must wait for a patrol, a laser or a boss.</summary>
    public float PickPatience() => random.NextSingle() < ShareWithPatience ? random.Between(0, LongestPatience) : 0;

    public Vector2 PickAim(GameDriver game)
    {
        var chest = game.Hero.chest.Position.XY();
        var inSight = Targets(game).Where(target => IsInSight(chest, target)).ToList();
        if (inSight.Count == 0 || random.NextSingle() > ShareAtTargets)
        {
            return PickAnywhere(game);
        }

        return Rounded(random.Pick(inSight) + new Vector2(0, random.Between(-TargetSpread, TargetSpread)));
    }

    /// <summary>The point where a line in a random direction meets a wall, but not the one that the hero is touching.</summary>
    public Vector2 PickAnywhere(GameDriver game)
    {
        var chest = game.Hero.chest.Position.XY();
        var flight = Vector2.Zero;
        for (var tries = 0; tries < DirectionTries && flight.Length() < ShortestFlight; tries++)
        {
            var (sine, cosine) = MathF.SinCos(random.Between(0, MathF.Tau));
            flight = new Vector2(cosine, sine) * ReachToward(chest, new Vector2(cosine, sine));
        }

        return Rounded(chest + flight);
    }

    static IEnumerable<Vector2> Targets(GameDriver game)
    {
        var switches = game.LivePart.FindAllInChildren<Button>();
        var breakables = game.LivePart.FindAllInChildren<BreakableObject>().Where(breakable => !breakable.isBreak);
        return game.Enemies.Where(enemy => !enemy.isDead).Select(enemy => enemy.chest)
            .Concat(switches.Concat<Component>(breakables).Select(thing => thing.Transform))
            .Select(target => target.Position.XY());
    }

    /// <summary>A switch lies on its wall, so a target just behind the first face still counts.</summary>
    static bool IsInSight(Vector2 from, Vector2 target)
    {
        return Vector2.Distance(from, target) <= ReachToward(from, target - from) + TargetSpread;
    }

    static float ReachToward(Vector2 from, Vector2 direction)
    {
        return Physics.Raycast(from.WithZ(0), direction.WithZ(0), Walls)?.Distance ?? 0;
    }

    /// <summary>To the decimals of a stored play, so that what is found is what is replayed.</summary>
    static Vector2 Rounded(Vector2 point) => new(MathF.Round(point.X, 2), MathF.Round(point.Y, 2));
}
