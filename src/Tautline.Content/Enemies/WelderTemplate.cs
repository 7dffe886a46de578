using Tautline.Content.Effects;
using Tautline.Content.Levels;
using Tautline.Game.Blocks;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class WelderTemplate
{
    static readonly PatrolPace Pace = new(Speed: 0.5f, Delay: 1, Wait: 3);

    /// <summary>Well beyond the flame, so that a resting hero is warned in time.</summary>
    static readonly Rect WarningReach = new(X: 0.3f, Y: 0.05f, Width: 0.95f, Height: 0.8f);

    // Along the nozzle's y. It is wide in x, the depth of the level, because the torch is held nearer than the hero flies.
    static readonly Vector3 FlameSize = new(1, 0.5f, 0.2f);

    public static Placer Read(AssetNode node) => node.AsEnemy(node.AsWalker(Pace) + Build);

    static void Build(GameObject self)
    {
        var body = new EnemyBody(self, "enemies/welder", radius: 0.26f, height: 0.92f);
        body.MakeThrowable();
        var torch = body.AddWeapon("grip.R", "props/torch", new EnemyWeapon());
        self.Add(new FireEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
            enemyWeapon = torch,
            props = [body.AddWeapon("back", "props/gas-tank", new EnemyWeapon())],
            fireEffect = torch.GameObject.GetChild("nozzle").AddChild("Flame", BuildFlame),
            attackZone = body.AddAttackZone(WarningReach),
        });
    }

    static void BuildFlame(GameObject self)
    {
        self.Layer = Layers.IgnoreRaycast;
        self.Add(new BoxCollider { IsTrigger = true, Size = FlameSize, Center = FlameSize.Y / 2 * Vector3.UnitY });
        self.Add(new Flame());
        self.AddEffect("torch-flame", playOnEnable: true);
        self.SetActive(false);
    }
}
