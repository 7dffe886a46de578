/*
 * Drives the pointer and checks what touches do to the shot, to time and to the hero. A press sets
 * an anchor 20 pixels from the touch toward the hero's chest, and the shot points from that anchor
 * to the finger. Input takes effect when the game steps, so the tests step after a press, move or
 * release before they look.
 */
using Tautline.Game;

namespace Tautline.Tests;

public sealed class AimTests : HeroTest
{
    static AimController Aim => AimController.Instance;

    [Fact]
    public void A_hold_slows_time_and_a_drag_swings_the_shot_around_the_anchor()
    {
        Start();
        var touch = Game.TouchFor(Hero.chest.Position.XY() + Vector2.UnitY);
        Pointer.Press(touch);
        Game.Step();
        Assert.Equal((0.1f, true), (Time.Scale, Aim.pointer.IsActive));

        // Level with the anchor, and to the left of it.
        var dragged = touch + new Vector2(-100, -20);
        Pointer.Move(dragged);
        Game.Step(2);
        // With the touch straight above the chest the anchor is at touch + (0, -20). The finger is
        // at touch + (-100, -20), so the direction is (-100, 0) and Up.X is -1.
        Assert.Equal(-1, Aim.pointer.Transform.Up.X, tolerance: 0.001);

        Pointer.Release(dragged);
        Game.Step();
        Assert.Equal((1f, false), (Time.Scale, Aim.pointer.IsActive));
        ComeToRest();
        Assert.Equal((PlaceType.Wall, true), (Hero.placeType, IsFacingLeft));
    }

    [Fact]
    public void A_finger_brought_back_onto_the_anchor_shoots_nowhere()
    {
        Start();
        var touch = Game.TouchFor(Hero.chest.Position.XY() + Vector2.UnitY);
        var towardTouch = (Camera.Main!.ScreenToWorld(touch) - Hero.chest.Position).XY().NormalizedOrZero();
        // This works out the anchor's own position, so that the drag ends with no direction at
        // all.
        var anchor = touch - 20 * towardTouch;
        Pointer.Press(touch);
        Game.Step(2);

        Pointer.Move(anchor);
        Game.Step(2);
        Pointer.Release(anchor);
        Game.Run(1);

        Assert.Equal((1f, false), (Time.Scale, Hero.IsMoving()));
        AssertAt(Vector2.Zero, Hero.Transform);
    }

    [Fact]
    public void A_touch_on_a_skill_button_is_no_shot()
    {
        Start((-2.6f, 6));

        Game.Tap(Game.Buttons.First(button => button.Name == SpeedSkill).ScreenRect.Center, hold: 0.1f);

        Assert.Equal((true, false), (Hero.isBuffSpeed, Hero.IsMoving()));
    }

    [Fact]
    public void A_visible_kill_slows_time_for_a_second_and_is_counted_once()
    {
        // The second enemy stays alive, so the level can only finish here if the first kill is
        // counted twice.
        Start((1.5f, 0), (-2.6f, 6));
        Game.Shoot(Game.Enemies[0].chest.Position.XY());
        Game.RunUntil(() => Game.Enemies[0].isDead);
        Assert.Equal(0.1f, Time.Scale);

        Game.Run(1.1f);
        Game.Enemies[0].SetDead();

        Assert.Equal((1f, false), (Time.Scale, Game.IsFinished));
    }

    [Fact]
    public void Only_the_preview_lets_a_drag_turn_the_hero()
    {
        Start();
        // With aiming off, the drag cannot fire a shot that would turn the hero by itself.
        Aim.DisableAim();
        DragOverHero();
        Assert.Equal(90, Hero.Transform.EulerAngles.Y);

        Hero.SetPreview(true);
        DragOverHero();
        // The 40 pixel drag to the right takes 60 degrees off the yaw of 90.
        Assert.Equal(30, Hero.Transform.EulerAngles.Y, tolerance: 0.1);

        Hero.SetPreview(false);
        Game.Step();
        Assert.Equal(90, Hero.Transform.EulerAngles.Y);

        void DragOverHero()
        {
            var chest = Camera.Main!.WorldToScreen(Hero.chest.Position);
            Game.Drag(chest, chest + 40 * Vector2.UnitX, seconds: 0.1f);
        }
    }
}
