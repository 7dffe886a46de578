/*
 * Checks the hero's movement where it is easiest to upset: shots in quick succession, shots from
 * inside a surface, knock-backs, death and warnings. Most tests start a room, call the hero
 * directly instead of going through the pointer, step the game and read the state, the position or
 * the time scale. One of them fires hundreds of seeded random shots through a cluttered room.
 */
using Tautline.Content.Levels;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Characters;

namespace Tautline.Tests;

public sealed class MoveTests : HeroTest
{
    /// <summary>Ledges, a pillar, a slit and blocks that overlap flush.</summary>
    const string Cluttered = """
        room: { width: 6, height: 9 }
        hero: [-2, 0]
        walls:
          - { from: [-3, 2], to: [-1, 2.5] }
          - { from: [0, 0], to: [0.5, 3] }
          - { from: [0, 2.5], to: [1.5, 3] }
          - { from: [1, 4], to: [3, 4.5] }
          - { from: [-1.5, 5], to: [-0.5, 7] }
          - { from: [2, 8], to: [3, 9] }
        """;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Wild_shooting_never_leaves_the_hero_in_a_wall_or_outside_the_room(int seed)
    {
        Start(GameOptions.AtLevel(Level, Cluttered));
        var level = LevelReader.Parse(Level, Cluttered);
        // A fixed seed repeats the same shots, so the shot number in a failure message can be
        // reproduced.
        var random = new Random(seed);
        for (var shot = 0; shot < 400; shot++)
        {
            // SinCos returns the sine first, so y comes before x.
            var (y, x) = MathF.SinCos(random.Between(0, MathF.Tau));
            Hero.Shoot(Vector3.Zero, new Vector3(x, y, 0));
            // About half the shots are cut off after 1 to 29 steps, so the next one begins in
            // mid-move. Only the others wait for a landing and are checked.
            if (random.Next(2) == 0)
            {
                Game.Step(random.Next(1, 30));
                continue;
            }

            Game.WaitForLanding();
            Game.Step();
            var chest = Hero.chest.Position.XY();
            var isInTheOpen = level.Room.Contains(chest) && !level.Walls.Any(wall => wall.Contains(chest));
            Assert.True(isInTheOpen, $"Shot {shot} ends at {chest}.");
            Assert.NotEqual(PlaceType.Air, Hero.placeType);
        }
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    public void A_shot_without_a_direction_or_at_a_buried_face_does_nothing(float x, float y)
    {
        Start();
        // The chest is about 0.45 above the transform, so it ends up near 8.15, inside the ceiling
        // that begins at 8.
        Hero.Transform.Position = new Vector3(0, 7.7f, 0);

        Hero.Shoot(Vector3.Zero, new Vector3(x, y, 0));

        Assert.False(Hero.IsMoving());
    }

    [Fact]
    public void A_rope_whips_out_and_is_soon_taut_from_the_hand_to_its_hook()
    {
        Start();
        var line = Hero.spiderWebRight.GameObject.Get<LineRenderer>();
        ShootAt(3, 7);
        Game.RunUntil(() => SawRope);
        Game.Step(2);
        Assert.True(Slack() > 0.1f);

        Game.Run(0.5f);

        Assert.True(Slack() < 0.02f);

        // Slack is the distance from the middle point of the drawn line to the middle of a
        // straight one between hand and hook. It nears zero as the rope tightens.
        float Slack()
        {
            var middle = (Hero.rightHand.Position + new Vector3(3, 7, 0)) / 2;
            return Vector3.Distance(middle, line.GetPosition(line.PositionCount / 2));
        }
    }

    [Fact]
    public void Three_limbs_come_off_and_only_once()
    {
        Start();
        var whole = CountJoints();
        Hero.SetDead();

        Hero.DismemberedBody(3);
        // A second call must take nothing more off, so the count stays three below the whole.
        Hero.DismemberedBody(5);

        Assert.Equal(whole - 3, CountJoints());

        int CountJoints() => Hero.GameObject.FindAllInChildren<Joint>().Count;
    }

    [Fact]
    public void A_second_shot_during_the_wind_up_still_starts_from_the_surface()
    {
        Start();
        ShootAt(3, 4);
        // One step leaves the hero still winding up on the ground, so the state must be the ground
        // one, not the one for a shot from the air.
        Game.Step();
        ShootAt(0, 8);

        Assert.Equal(HeroStates.GroundShootToCeil, Hero.CurrentAnimationState);
    }

    [Fact]
    public void A_long_climb_plays_both_fly_states()
    {
        // The climb is 12 high instead of the usual 8, which gives the second fly state time to
        // play.
        Start(GameOptions.AtLevel(Level, "{ room: { width: 6, height: 12 }, hero: [0, 0] }"));
        ShootAt(0, 12);
        ComeToRest();

        AssertPlayed(HeroStates.FlyFromGroundToCeil1, HeroStates.FlyFromGroundToCeil2, "Ceil Landing");
    }

    [Fact]
    public void A_knock_back_on_the_ground_is_forgotten_at_the_landing()
    {
        Start();
        Hero.MoveAfterRepel(Vector3.UnitX);
        ComeToRest();
        ShootAt(-3, 3);
        Game.RunUntil(() => Hero.Transform.Position.X < 1);

        ShootAt(0, 8);

        // A knock-back still remembered would play RepelByShield here, as the braked shots do.
        Assert.Equal(HeroStates.AirShootTo(PlaceType.Ceil), Hero.CurrentAnimationState);
    }

    [Fact]
    public void A_hero_who_dies_before_any_shot_loses_and_is_not_knocked_away()
    {
        Start((2, 0));

        Hero.SetDead();
        Hero.SetRepelAffect();
        Hero.MoveAfterRepel(Vector3.UnitX);
        Game.Run(2);

        Assert.True(Game.IsLost);
        AssertAt(Vector2.Zero, Hero.Transform);
        Assert.All(Hero.GetRagdollRigidbodies(), body => Assert.Equal(Layer.Dead, body.GameObject.Layer));
    }

    [Theory]
    [InlineData(Spot.Ground, true)]
    [InlineData(Spot.Air, false)]
    public void A_warning_slows_time_only_for_a_resting_hero(Spot spot, bool warns)
    {
        Start();
        GoTo(spot);

        Hero.SetCollisionWarning(true);

        // No step runs after the warning, so the sign and the slowed time must follow at once.
        Assert.Equal((warns, warns), (Hero.spiderSense.GameObject.IsActive, Time.Scale < 1));
    }
}
