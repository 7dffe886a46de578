using Tautline.Driving;
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Playtest.Solving;

/// <summary>Roughly how a level stands between two shots. The search treats equal situations as one.</summary>
/// <param name="Progress">Blows landed: one for each dead enemy and each hit point that a boss has lost.</param>
/// <param name="Changes">Which enemies are dead, and how the gates and breakables stand.</param>
/// <param name="Cell">Where the hero is, on a coarse grid.</param>
readonly record struct Situation(int Progress, string Changes, (int X, int Y) Cell)
{
    const float CellSize = 1.5f;

    public static Situation Of(GameDriver game)
    {
        var changes = game.Enemies.Select(enemy => enemy.isDead)
            .Concat(game.LivePart.FindAllInChildren<Gate>().Select(gate => gate.enable))
            .Concat(game.LivePart.FindAllInChildren<BreakableObject>().Select(breakable => breakable.isBreak));
        var position = game.Hero.Transform.Position / CellSize;
        return new Situation(
            game.Enemies.Sum(BlowsTaken),
            string.Concat(changes.Select(flag => flag ? '1' : '0')),
            ((int)MathF.Round(position.X), (int)MathF.Floor(position.Y)));
    }

    static int BlowsTaken(Enemy enemy) => enemy switch
    {
        BossEnemy { bossProperty: var life } => enemy.isDead ? life.hp : life.hp - life.CurrentHp,
        _ => enemy.isDead ? 1 : 0,
    };
}
