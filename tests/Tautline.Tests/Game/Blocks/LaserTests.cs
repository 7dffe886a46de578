/*
 * Follows a laser through its rest, warning and firing, and checks what its beam and sounds do
 * meanwhile. Whether it fires is read from the beam's line object, through IsFiring. Most lasers
 * come from a level description given to Play, but one test creates its laser directly to choose
 * between the flat and the other kind. The remaining tests use the beam against gates, glass,
 * guards and bombs.
 */
using Tautline.Content.Blocks;
using Tautline.Driving;
using Tautline.Game.Blocks;
using Tautline.Game.Weapons;

namespace Tautline.Tests;

public sealed class LaserTests : BlockTest
{
    /// <summary>
    /// The beam runs at a height of 4, well above the hero on the floor, so timing tests are not
    /// cut short by a death.
    /// </summary>
    const string Overhead = "{ kind: laser, at: [-3, 4], facing: right }";

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void It_rests_warns_for_the_second_half_of_the_rest_and_fires_again(bool soundOn, int charges)
    {
        Play(Overhead);
        var laser = The<Laser>();
        Game.Shared.setting_SoundEnable.Value = soundOn;
        // Begins at the start of a rest and clears the sounds heard so far, so that exactly one
        // cycle is measured: one second quiet, one second of warning, two seconds of fire.
        Game.RunUntil(() => !IsFiring(laser));
        Heard.Clear();

        Assert.Equal(1, Game.TimeUntil(() => laser.laserStart.IsActive), 2 * GameDriver.FrameTime);
        Assert.Equal(1, Game.TimeUntil(() => IsFiring(laser)), 2 * GameDriver.FrameTime);
        Assert.False(laser.chargeAudioSource.IsPlaying);
        Assert.Equal(2, Game.TimeUntil(() => !IsFiring(laser)), 2 * GameDriver.FrameTime);
        Assert.False(laser.laserStart.IsActive || laser.laserEnd.IsActive);
        Assert.Equal(charges, TimesHeard("laser-charge"));
    }

    /// <summary>
    /// The holder is moved to z = 0.5. A flat laser brings its end back to z = 0, while the other
    /// kind keeps its depth and shows no glare at its start.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.5f)]
    public void Only_a_flat_laser_keeps_to_the_plane_and_glares_while_it_fires(bool in2D, float endZ)
    {
        Play(objects: "");
        var laser = GameObject.Create("Holder").AddLaser(Game.Shared, cycle: 0, in2D);
        laser.Transform.Position = new(0, 4, 0.5f);

        Game.Step(2);

        Assert.Equal(new Vector3(3, 4, endZ), laser.laserEnd.Transform.Position);
        Assert.Equal(in2D, laser.laserStart.IsActive);
    }

    [Fact]
    public void Its_hum_follows_the_sound_setting()
    {
        Play(Overhead);
        foreach (var soundOn in new[] { true, false, true })
        {
            Game.Shared.setting_SoundEnable.Value = soundOn;
            Game.Step();

            Assert.Equal(soundOn, The<Laser>().audioSource.IsPlaying);
        }
    }

    [Fact]
    public void Each_beam_scales_its_own_texture()
    {
        // The glass stops the upper beam after 3.6 units while the lower one crosses all 6. A
        // texture scale shared by both would make the two numbers equal.
        Play(Overhead + ", { kind: laser, at: [-3, 5], facing: right }, { kind: glass, from: [0.6, 4.5], to: [0.8, 5.5] }");
        Game.Step(2);

        Assert.Equal([1.8f, 1], All<Laser>().Select(laser => MathF.Round(laser.lineRenderer.TextureScale.X, 3)));
    }

    [Fact]
    public void Once_its_gate_opens_it_mows_down_a_row_of_guards()
    {
        Play(
            """
            { kind: laser, at: [3, 3.6], facing: left, cycle: 0 }, { kind: gate, id: shield, from: [1.8, 3], to: [2.1, 5] },
              { kind: switch, at: [-3, 2], facing: right, opens: [shield] }, { kind: planks, from: [-2, 2.75], to: [3, 3] }
            """,
            "{ kind: lookout, at: [1, 3] }, { kind: shield, at: [0, 3] }, { kind: lookout, at: [-1, 3] }");
        // The shut gate stands between the laser and the guards, so a second without deaths proves
        // that it stops the beam. Only then does the hero fly to the switch.
        Game.Run(1);
        Assert.DoesNotContain(Game.Enemies, enemy => enemy.isDead);

        FlyTo(new(-3, 2));

        // The lookout that Play puts on the high shelf is out of the beam's reach and is skipped.
        Game.RunUntil(() => Game.Enemies.Skip(1).All(enemy => enemy.isDead), seconds: 8);
    }

    /// <summary>
    /// The beam hangs at different places between the bomber at 2.5 and the hero at -2.4, so the
    /// bomb meets it at different points of its flight.
    /// </summary>
    [Theory]
    [InlineData(-1.2f)]
    [InlineData(-0.55f)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void A_bomb_bursts_on_the_beam(float x)
    {
        Play($"{{ kind: laser, at: [{x}, 9], facing: down, cycle: 0 }}", "{ kind: bomber, at: [2.5, 0] }");
        var bomb = The<Bomb>();

        Game.RunUntil(() => !bomb.slowWireEffect.IsActive);

        Assert.Equal(x, bomb.Transform.Position.X, 0.25f);
        Assert.False(Game.Hero.isDead);
    }

    static bool IsFiring(Laser laser) => laser.lineRenderer.GameObject.IsActive;
}
