using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class ShieldTemplate
{
    /// <summary>
    /// It starts beyond the body and ends below the helmet, so a hero from behind or above meets the body first; and it is
    /// deep enough to stop the fastest hero from the front before that.
    /// </summary>
    static readonly Rect Reach = new(X: 0.36f, Y: 0.05f, Width: 0.42f, Height: 0.8f);

    public static Placer Read(AssetNode node) => node.AsEnemy(Build);

    static void Build(GameObject self)
    {
        var body = new EnemyBody(self, "enemies/shield", radius: 0.27f, height: 0.98f);
        body.MakeThrowable();
        var guard = self.Add(new ShieldEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
            enemyWeapon = body.AddWeapon("shield", "props/shield", new EnemyWeapon()),
            helmet = body.AddWeapon("hat", "props/helmet", new EnemyWeapon()),
            attackZone = body.AddAttackZone(Reach),
        });
        body.OnImpact(guard.OnAttackImpact);
        body.OnImpact(AddGust(self).Play);
    }

    /// <summary>Blows from the far end of the reach the way the hero is thrown.</summary>
    static ParticleSystem AddGust(GameObject guard)
    {
        var gust = guard.AddEffect("shield-bash");
        gust.Transform.LocalPosition = new Vector3(0, Reach.Center.Y, Reach.Max.X);
        gust.Transform.LocalRotation = Rotations.FromTo(Vector3.UnitY, Vector3.UnitZ);
        return gust;
    }
}
