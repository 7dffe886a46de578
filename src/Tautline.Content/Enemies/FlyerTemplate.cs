/*
 * Builds the flying enemy from a level entry. Read takes the patrol and the dive speed up front,
 * and the joined recipe then adds the mover before Build adds the body and the enemy.
 */
using Tautline.Content.Figures;
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

static class FlyerTemplate
{
    const float Radius = 0.26f;
    const float RotorHeight = 0.36f;
    const float UsualDiveSpeed = 0.75f;

    static readonly PatrolPace Pace = new(Speed: 0.9f, Delay: 0.5f, Wait: 2);

    /// <summary>
    /// One material is shared by all flyers, so a change to it would show on each of them.
    /// </summary>
    static readonly Material Danger = new() { Name = "Danger", Emission = Color.Hex(0xFFFDF0, 0.85f) };

    public static Placer Read(AssetNode node)
    {
        var diveSpeed = node.Positive("dive-speed", UsualDiveSpeed);
        return node.AsEnemy(node.AsFlyer(Pace) + (self => Build(self, diveSpeed)));
    }

    static void Build(GameObject self, float diveSpeed)
    {
        // The sphere is centred on the origin, so the top is measured from the flyer's middle and
        // not from its feet.
        var body = new EnemyBody(self, "enemies/flyer", new SphereCollider { Radius = Radius }, top: RotorHeight);

        // Its own blink and blast mark its end.
        body.HurtMarks.Enabled = false;
        self.Add(new FlyEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
            faceRotations = [Yaws.Right, Yaws.Left],
            speed = diveSpeed,
            dangerMaterial = Danger,
            skinnedMeshRenderer = body.Figure.Renderer,
        });
    }
}
