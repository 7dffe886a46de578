/*
 * Checks which animation states a shot plays, where the hero lands and whether a rope shows, for
 * many pairs of start and target. The cases sit in a table keyed by name, and one theory runs
 * them: it takes the hero to the start, sets up the shield brake or the enemy, shoots and waits
 * for rest. The base class notes the states and the rope on each step of the game. A separate test
 * compares the state names with the clips of the hero's model.
 */
using Tautline.Content.Figures;
using Tautline.Content.Heroes;
using Tautline.Game;
using Tautline.Game.Characters;
using static Tautline.Game.Characters.HeroStates;
using static Tautline.Game.PlaceType;

namespace Tautline.Tests;

public sealed class DispatchTests : HeroTest
{
    /// <summary>
    /// A landing is the position of the hero's transform, not the point aimed at. On a wall it is
    /// 0.22 off the face and usually 0.25 below the aim: (3, 6) gives (2.78, 5.75). Under a ceiling
    /// it is 0.6 lower, so y = 8 gives 7.4. Near corners and edges it is held clear of the other
    /// surface: aiming at x = 2.9 on the floor lands at 2.65, and 7.95 on the wall lands at 7.15.
    /// </summary>
    static readonly Dictionary<string, Move> Moves = new()
    {
        ["hop"] = new(Spot.Ground, (1.5f, 0), Ground, (1.5f, 0), GroundJumpToGround),
        ["hop at an enemy"] = new(Spot.Ground, (2, 0), Ground, (2, 0), GroundJumpToGround) { Attack = true },
        ["long hop into a corner"] = new(Spot.Ground, (2.9f, 0), Ground, (2.65f, 0), AirShootTo(Ground), AttackFromAirTo(Ground)),
        ["ground to wall"] = new(Spot.Ground, (3, 6), Wall, (2.78f, 5.75f),
            GroundShootToWall, FlyFromGroundToWall, BeforeWallLandingFromGround)
        { Rope = true },
        ["ground attack"] = new(Spot.Ground, (-3, 2), Wall, (-2.78f, 1.75f), GroundShootToWall, AttackFromGroundToWall)
        { Attack = true, Rope = true },
        ["ground to a wall's foot"] = new(Spot.Ground, (3, 0.1f), Wall, (2.78f, 0.1f), GroundShootToWall) { Rope = true },
        ["ground to the top of a wall"] = new(Spot.Ground, (3, 7.95f), Wall, (2.78f, 7.15f), GroundShootToWall) { Rope = true },
        ["ground to ceiling"] = new(Spot.Ground, (1, 8), Ceil, (1, 7.4f),
            GroundShootToCeil, FlyFromGroundToCeil1)
        { Rope = true },
        ["ground to where a block abuts a wall"] = new(Spot.Ground, (-2.9995f, 5), Ceil, (-2.78f, 4.4f)) { Rope = true },
        ["ground to a ceiling's corner"] = new(Spot.Ground, (2.9f, 8), Ceil, (2.65f, 7.4f), GroundShootToCeil)
        { Attack = true, Rope = true },

        ["wall swing"] = new(Spot.RightWall, (-2, 0), Ground, (-2, 0),
            WallShootToGround, FlyFromWallToGround, BeforeGroundLandingFromWall)
        { Rope = true },
        ["wall drop"] = new(Spot.RightWall, (1.7f, 0), Ground, (1.7f, 0),
            FallStraightFromWallToGround, FlyStraightFromWallToGround),
        ["wall swing attack"] = new(Spot.RightWall, (1.6f, 0), Ground, (1.6f, 0), WallShootToGround, AttackTiltFromWallToGround)
        { Attack = true, Rope = true },
        ["wall drop attack"] = new(Spot.RightWall, (2, 0), Ground, (2, 0),
            FallStraightFromWallToGround, AttackStraightFromWallToGround)
        { Attack = true },
        ["wall to ceiling"] = new(Spot.RightWall, (0, 8), Ceil, (0, 7.4f), WallShootToCeil, FlyFromWallToCeil) { Rope = true },
        ["wall across"] = new(Spot.RightWall, (-3, 2), Wall, (-2.78f, 1.75f),
            WallShootToWall, FlyFromWallToWall, BeforeWallLandingFromWall)
        { Rope = true },
        ["wall across attack"] = new(Spot.RightWall, (-3, 3), Wall, (-2.78f, 2.75f), WallShootToWall, AttackFromWallToWall)
        { Attack = true, Rope = true },
        ["run up"] = new(Spot.RightWall, (3, 6), Wall, (2.78f, 5.75f), WallRunUpToWall),
        ["run up at an enemy"] = new(Spot.RightWall, (3, 7), Wall, (2.78f, 6.75f), WallRunUpToWall) { Attack = true },
        ["slide down"] = new(Spot.RightWall, (3, 1), Wall, (2.78f, 0.75f), FallStraightFromWallToGround, "Wall Landing"),
        ["slide down to the floor"] = new(Spot.RightWall, (3, 0.1f), Wall, (2.78f, 0), FallStraightFromWallToGround),
        ["wall on the same side"] = new(Spot.BlockSide, (-3, 0.5f), Wall, (-2.78f, 0.25f), AirShootTo(Wall)) { Rope = true },

        ["ceiling run"] = new(Spot.Ceil, (2, 8), Ceil, (2, 7.4f), CeilRunToCeil),
        ["ceiling drop"] = new(Spot.Ceil, (1.9f, 0), Ground, (1.9f, 0),
            FallStraightFromCeilToGround, FlyStraightFromCeilToGround),
        ["ceiling dive"] = new(Spot.Ceil, (2.1f, 0), Ground, (2.1f, 0),
            FallTiltFromCeilToGround, FlyTiltFromCeilToGround, BeforeGroundLandingFromCeil),
        ["ceiling drop attack"] = new(Spot.Ceil, (1, 0), Ground, (1, 0),
            FallStraightFromCeilToGround, AttackStraightFromCeilToGround)
        { Attack = true },
        ["ceiling dive attack"] = new(Spot.Ceil, (2.5f, 0), Ground, (2.5f, 0),
            FallTiltFromCeilToGround, AttackTiltFromCeilToGround)
        { Attack = true },
        ["ceiling to wall"] = new(Spot.Ceil, (3, 2), Wall, (2.78f, 1.75f),
            FallFromCeilToWall, FlyFromCeilToWall, BeforeWallLandingFromCeil),
        ["another ceiling"] = new(Spot.BlockEdge, (2.5f, 8), Ceil, (2.5f, 7.4f), AirShootTo(Ceil)) { Rope = true },

        ["air to ground"] = new(Spot.Air, (2.5f, 0), Ground, (2.5f, 0),
            AirShootTo(Ground), FlyFromAirTo(Ground), BeforeLandingFromAir(Ground))
        { Rope = true },
        ["air to wall"] = new(Spot.Air, (3, 7), Wall, (2.78f, 6.75f),
            AirShootTo(Wall), FlyFromAirTo(Wall), BeforeLandingFromAir(Wall))
        { Rope = true },
        ["air to ceiling at an enemy"] = new(Spot.Air, (2.5f, 8), Ceil, (2.5f, 7.4f),
            AirShootTo(Ceil), FlyFromAirTo(Ceil), BeforeLandingFromAir(Ceil))
        { Attack = true, Rope = true },
        ["air attack down"] = new(Spot.Air, (1, 0), Ground, (1, 0),
            AirShootTo(Ground), AttackFromAirTo(Ground))
        { Attack = true },
        ["air attack across"] = new(Spot.Air, (-3, 3), Wall, (-2.78f, 2.75f), AirShootTo(Wall), AttackFromAirTo(Wall))
        { Attack = true, Rope = true },
        ["braked attack"] = new(Spot.Air, (3, 3), Wall, (2.78f, 2.75f), AttackFromAirTo(Wall))
        { Braked = true, Attack = true, Rope = true },
        ["braked to ground"] = new(Spot.Air, (1, 0), Ground, (1, 0), RepelByShield) { Braked = true },
        ["braked to wall"] = new(Spot.Air, (3, 3), Wall, (2.78f, 2.75f), RepelByShield) { Braked = true },
        ["braked to ceiling at an enemy"] = new(Spot.Air, (1, 8), Ceil, (1, 7.4f),
            RepelByShield)
        { Braked = true, Attack = true },
    };

    /// <summary>
    /// The theory receives only the names, which keeps the cases readable in test results, and
    /// looks the moves up again.
    /// </summary>
    public static TheoryData<string> MoveNames => [.. Moves.Keys];

    [Theory]
    [MemberData(nameof(MoveNames))]
    public void A_shot_plays_its_move_and_lands(string name)
    {
        var move = Moves[name];
        // Both lookouts stand on top of the block. An attack case moves the first into the line of
        // fire, and the second survives, so the kill does not end the level.
        Start((-2.6f, 6), (-2.6f, 6));
        // This also clears the states and the rope noted on the way, so it must come before the
        // shot.
        GoTo(move.From);
        if (move.Braked)
        {
            // The brake acts on a hero in flight, so the braked cases in the table start from
            // Spot.Air.
            Hero.SetRepelAffect();
        }

        if (move.Attack)
        {
            // The enemy is placed halfway between the chest and the aim, so this has to follow
            // GoTo, when the chest is where the shot will start.
            PutInTheWay(Game.Enemies[0], new Vector2(move.Aim.X, move.Aim.Y));
        }

        // No step runs between GoTo and this shot, so the idle state of the starting place is not
        // noted as part of the move.
        ShootAt(move.Aim.X, move.Aim.Y);
        ComeToRest();

        // Noted states that are not in the expected list are ignored, so a case may name only the
        // ones that matter. Those it names must appear once each and in this order. A case without
        // states still checks the final idle, such as "Ceil Idle".
        AssertPlayed([.. move.States, $"{move.To} Idle"]);
        // The flags are checked both ways: a case without Rope fails if a rope shows on any step,
        // and one without Attack fails if the first enemy dies.
        Assert.Equal((move.To, move.Rope, move.Attack), (Hero.placeType, SawRope, Game.Enemies[0].isDead));
        AssertAt(new Vector2(move.Landing.X, move.Landing.Y), Hero.Transform);
        // The comparison with 0 binds tighter than ==, so this asks whether facing left agrees
        // with aiming left. An aim at x = -3 needs a hero facing left, and one at x = 3 a hero
        // facing right.
        Assert.True(move.To != Wall || IsFacingLeft == move.Aim.X < 0, "The hero has its back to the wall.");
    }

    [Fact]
    public void Every_state_has_a_clip()
    {
        PlaceType[] surfaces = [Ground, Wall, Ceil];
        // Reflection picks up the public fields of HeroStates, so a new constant is covered
        // without a change here. Names built by methods have to be listed by hand. The air attack
        // is listed for ground and wall only; in the table an attack on the ceiling from the air
        // plays the plain fly state.
        string[] states =
        [
            .. typeof(HeroStates).GetFields().Select(field => (string)field.GetValue(null)!),
            .. Enum.GetValues<PlaceType>().Select(place => At(place, AnimationType.Idle)),
            .. surfaces.Select(place => At(place, AnimationType.Landing)),
            .. surfaces.Select(AirShootTo),
            .. surfaces.Select(FlyFromAirTo),
            .. surfaces.Select(BeforeLandingFromAir),
            AttackFromAirTo(Ground),
            AttackFromAirTo(Wall),
        ];

        // Except leaves the states that have no clip, so a failure prints the missing names.
        Assert.Empty(states.Except(FigureAssets.ClipsOf(HeroTemplate.ModelName).Keys));
    }

    /// <summary>
    /// Aim is the world point shot at. States may be left empty, since it is a params array, and
    /// the flags default to false, so a case sets only those that apply.
    /// </summary>
    sealed record Move(Spot From, (float X, float Y) Aim, PlaceType To, (float X, float Y) Landing, params string[] States)
    {
        /// <summary>An enemy is in the line of the shot.</summary>
        public bool Attack { get; init; }

        /// <summary>A shield has stopped the hero's flight.</summary>
        public bool Braked { get; init; }

        public bool Rope { get; init; }
    }
}
