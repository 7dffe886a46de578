/*
 * Builds the enemy that throws bombs and has no patrol. Build makes the body first, then hangs a
 * bomb in its hand, and hands both to the enemy component. The bomb hangs from the same bone that
 * the enemy is told is its hand.
 */
using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class BomberTemplate
{
    const string Hand = "grip.R";
    const float BombRadius = 0.135f;

    // Together they make every throw last 0.8 s and sag from above the hero's head to its chest, at any distance.
    const float BombMass = 2.8f;
    const float BombGravity = 0.14f;

    static readonly Vector3 BombInHand = new(0, 0.13f, 0.07f);
    static readonly Color TrailColor = Color.Hex(0xFFB02E, 0.9f);

    public static Placer Read(AssetNode node) => node.AsEnemy(Build);

    static void Build(GameObject self)
    {
        var body = new EnemyBody(self, "enemies/bomber", radius: 0.28f, height: 0.92f);
        body.MakeThrowable();
        self.Add(new BombEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
            faceRotations = [Yaws.Left, Yaws.Right],
            hand = body.Figure[Hand],
            enemyWeapon = MakeBomb(body.AddHeldProp(Hand, "props/bomb")),
        });
    }

    static Bomb MakeBomb(GameObject self)
    {
        self.Transform.LocalPosition = BombInHand;
        self.Add(new SphereCollider { Radius = BombRadius });
        // Kinematic at first, so that gravity does not pull the bomb out of the hand; the mass and
        // gravity scale matter only once that is switched off.
        self.Add(new Rigidbody { Kind = BodyKind.Projectile, IsKinematic = true, Mass = BombMass, GravityScale = BombGravity });
        // The fuse burns from the moment the bomb is enabled. The trail is as wide as the bomb, 2
        // * 0.135 = 0.27.
        return self.Add(new Bomb
        {
            slowWireEffect = self.GetChild("wick").AddEffect("fuse", playOnEnable: true).GameObject,
            trailRenderer = self.Add(new TrailRenderer { Width = 2 * BombRadius, Duration = 0.2f, Color = TrailColor }),
        });
    }
}
