using Tautline.Driving;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Tests;

/// <summary>A bare room for one boss, and the steps that the bosses' tests share.</summary>
static class BossArena
{
    /// <summary>A wait ends on a frame, and a cycle is a chain of waits.</summary>
    public const double Slack = 0.07;

    /// <summary>Holds the hero out of everyone's reach when it starts at <see cref="OnThePerch"/>.</summary>
    public const string Perch = "walls: [{ from: [-3.2, 4], to: [-1.5, 4.5] }]";

    public const string OnThePerch = "[-2.5, 4.5]";

    public static GameDriver Start(string enemies, string hero = "[-2.5, 0]", string more = "")
    {
        return GameDriver.Playing(1, $"room: {{ width: 6, height: 7 }}\nhero: {hero}\nenemies: [{enemies}]\n{more}");
    }

    public static BossEnemy Boss(this GameDriver game) => game.Enemies.OfType<BossEnemy>().First();

    public static float Gauge(this BossEnemy boss) => boss.bossProperty.countDownImage.FillAmount;

    /// <summary>Shoots at the boss, and runs until that has cost it a hit point.</summary>
    public static void Strike(this GameDriver game)
    {
        var life = game.Boss().bossProperty;
        var before = life.CurrentHp;
        game.Shoot(game.Boss().chest.Position.XY());
        game.RunUntil(() => life.CurrentHp < before);
    }

    public static double TimeUntil(this GameDriver game, string bossState)
    {
        return game.TimeUntil(() => game.Boss().CurrentAnimationState == bossState);
    }
}
