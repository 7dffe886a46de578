using Tautline.Game;

namespace Tautline.Tests;

public sealed class AimTests : HeroTest
{
    static AimController Aim => AimController.Instance;

    [Fact]
    public void AHoldSlowsTimeAndADragSwingsTheShotAroundTheAnchor()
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
        Assert.Equal(-1, Aim.pointer.Transform.Up.X, tolerance: 0.001);

        Pointer.Release(dragged);
        Game.Step();
        Assert.Equal((1f, false), (Time.Scale, Aim.pointer.IsActive));
        ComeToRest();
        Assert.Equal((PlaceType.Wall, true), (Hero.placeType, IsFacingLeft));
    }

    [Fact]
    public void ATouchOnASkillButtonIsNoShot()
    {
        Start((-2.6f, 6));

        Game.Tap(Game.Buttons.First(button => button.Name == SpeedSkill).ScreenRect.Center, hold: 0.1f);

        Assert.Equal((true, false), (Hero.isBuffSpeed, Hero.IsMoving()));
    }

    [Fact]
    public void AVisibleKillSlowsTimeForASecondAndIsCountedOnce()
    {
        Start((1.5f, 0), (-2.6f, 6));
        Game.Shoot(Game.Enemies[0].chest.Position.XY());
        Game.RunUntil(() => Game.Enemies[0].isDead);
        Assert.Equal(0.1f, Time.Scale);

        Game.Run(1.1f);
        Game.Enemies[0].SetDead();

        Assert.Equal((1f, false), (Time.Scale, Game.IsFinished));
    }

    [Fact]
    public void OnlyThePreviewLetsADragTurnTheHero()
    {
        Start();
        Aim.DisableAim();
        DragOverHero();
        Assert.Equal(90, Hero.Transform.EulerAngles.Y);

        Hero.SetPreview(true);
        DragOverHero();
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
