/*
 * Builds the enemy that patrols and strikes with a baton. Read joins two steps into one placer:
 * the walker's parts go on first, then Build adds the body, the weapon and the enemy component
 * that ties them together.
 */
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class BatonTemplate
{
    static readonly PatrolPace Pace = new(Speed: 0.55f, Delay: 1, Wait: 2);

    /// <summary>Short enough that a flying hero crosses it within the wind-up, and no longer than the swing looks.</summary>
    static readonly Rect Reach = new(X: 0, Y: 0.05f, Width: 0.9f, Height: 0.95f);

    public static Placer Read(AssetNode node) => node.AsEnemy(node.AsWalker(Pace) + Build);

    static void Build(GameObject self)
    {
        var body = new EnemyBody(self, "enemies/baton", radius: 0.24f, height: 0.98f);
        body.MakeThrowable();
        var baton = body.AddWeapon("grip.R", "props/baton", new EnemyWeapon());
        var guard = self.Add(new BatonEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
            enemyWeapon = baton,
            damagePoint = baton.GameObject.GetChild("tip").Transform,
            attackZone = body.AddAttackZone(Reach),
        });
        // Comes last because the handler belongs to the guard, which in turn needs the body and
        // the baton to exist.
        body.OnImpact(guard.OnAttackImpact);
    }
}
