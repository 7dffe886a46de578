using Tautline.Content.Blocks;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class WelderTemplate
{
    const float FlameLength = 0.65f;
    const float FlameWidth = 0.32f;

    static readonly PatrolPace Pace = new(Speed: 0.5f, Delay: 1, Wait: 3);

    /// <summary>Well beyond the flame, so that a resting hero is warned in time.</summary>
    static readonly Rect WarningReach = new(X: 0.3f, Y: 0.05f, Width: 0.95f, Height: 0.8f);

    // Along the nozzle's y. It is wide in x, the depth of the level, because the torch is held nearer than the hero flies.
    static readonly Vector3 DeadlySize = new(1, 0.5f, 0.2f);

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
            fireEffect = AddUnlitFlame(torch.GameObject.GetChild("nozzle")),
            attackZone = body.AddAttackZone(WarningReach),
        });
    }

    static GameObject AddUnlitFlame(GameObject nozzle)
    {
        var zone = new BoxCollider { IsTrigger = true, Size = DeadlySize, Center = DeadlySize.Y / 2 * Vector3.UnitY };
        var flame = nozzle.AddFlame(FlameLength, FlameWidth, zone);
        flame.SetActive(false);
        return flame;
    }
}
