using Tautline.Driving;
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Tests;

/// <summary>Plays the real game in one small room, and notes which states the hero plays and whether a rope shows.</summary>
public abstract class HeroTest : GameTest
{
    /// <summary>Late enough for both skills.</summary>
    protected const int Level = 6;

    protected const string SpeedSkill = "SpeedSkill";
    protected const string StrengthSkill = "StrengthSkill";

    const float ChestHeight = 0.45f;
    const float Precision = 0.005f;

    protected Hero Hero => Game.Hero;

    protected List<string> States { get; } = [];

    protected bool SawRope { get; private set; }

    protected bool IsFacingLeft => Hero.Transform.Forward.X < 0;

    /// <summary>Spans x from -3 to 3 and y from 0 to 8, with a block high on the left. The hero stands in the middle.</summary>
    protected static string Room(params (float X, float Y)[] lookouts) => FormattableString.Invariant($$"""
        room: { width: 6, height: 8 }
        hero: [0, 0]
        walls: [{ from: [-3, 5], to: [-2, 6] }]
        enemies: [{{string.Join(", ", lookouts.Select(Lookout))}}]
        """);

    protected static void AssertAt(Vector2 expected, Transform actual)
    {
        Assert.True(Vector3.Distance(expected.WithZ(0), actual.Position) < Precision, $"{actual.Position} is not {expected}");
    }

    protected void Start(params (float X, float Y)[] lookouts) => Start(GameOptions.AtLevel(Level, Room(lookouts)));

    protected void Start(GameOptions options)
    {
        Game = GameDriver.Playing(options);
        Game.Stepped += Watch;
    }

    /// <summary>Shoots without the pointer, which is a frame late for a hero in flight.</summary>
    protected void ShootAt(float x, float y) => Hero.Shoot(Hero.chest.Position.WithZ(0), new Vector3(x, y, 0));

    protected void ComeToRest() => Game.RunUntil(() => !Hero.IsMoving() && Hero.CurrentAnimationState.EndsWith("Idle"));

    /// <summary>Takes the hero from its start to a place, and forgets what was seen on the way.</summary>
    protected void GoTo(Spot spot)
    {
        switch (spot)
        {
            case Spot.RightWall: Travel(3, 4); break;
            case Spot.BlockSide: Travel(-2, 5.5f); break;
            case Spot.BlockEdge: Travel(-2.05f, 5); break;
            case Spot.Ceil: Travel(0, 8); break;
            case Spot.Air:
                ShootAt(0, 8);
                Game.RunUntil(() => Hero.Transform.Position.Y >= 3.5f);
                break;
        }

        States.Clear();
        SawRope = false;
    }

    /// <summary>Hangs an enemy in the air, halfway from the hero to a point.</summary>
    protected void PutInTheWay(Enemy enemy, Vector2 point)
    {
        enemy.GetRigidbody().IsKinematic = true;
        enemy.Transform.Position = ((Hero.chest.Position.XY() + point) / 2 - ChestHeight * Vector2.UnitY).WithZ(0);
    }

    protected void AssertPlayed(params string[] expected) => Assert.Equal(expected, States.Where(expected.Contains));

    static string Lookout((float X, float Y) at) => FormattableString.Invariant($"{{ kind: lookout, at: [{at.X}, {at.Y}] }}");

    void Travel(float x, float y)
    {
        ShootAt(x, y);
        ComeToRest();
    }

    void Watch()
    {
        SawRope |= Hero.spiderWebLeft.IsOut() || Hero.spiderWebRight.IsOut();
        if (States.LastOrDefault() != Hero.CurrentAnimationState)
        {
            States.Add(Hero.CurrentAnimationState);
        }
    }
}
