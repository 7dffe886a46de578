using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Characters.Enemies.EnemyProperties;

namespace Tautline.Content.Enemies;

/// <summary>Reads the keys that the bosses of a level file have in common, and builds what they all share.</summary>
public static class BossEntries
{
    const int MostHitPoints = 12;

    /// <summary>Reads <c>hp</c> besides what every enemy has. The model and the voice are those named like the kind.</summary>
    /// <param name="size">The width and height of what the hero can touch.</param>
    /// <param name="build">Adds the kind's own parts and returns its component.</param>
    public static Placer AsBoss(this AssetNode node, Vector2 size, Func<BossBody, BossEnemy> build)
    {
        var kind = node["kind"].AsText();
        var hitPoints = node.Int("hp", BossProperty.UsualHp);
        if (hitPoints is < 1 or > MostHitPoints)
        {
            throw node["hp"].Error($"expected 1 to {MostHitPoints} hit points");
        }

        return node.AsEnemy((self, context) =>
        {
            var body = new BossBody(self, context, kind, size, hitPoints);
            var boss = build(body);
            boss.faceRotations = [Yaws.Right, Yaws.Left];
            LethalGlow.AddTo(boss, body.Figure, size);
            body.AddEffectWhile("chest", "bosses/defeat", () => boss.isDead);
        });
    }
}
