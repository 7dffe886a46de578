using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

static class FlyerTemplate
{
    const float Radius = 0.26f;
    const float RotorHeight = 0.36f;
    const float UsualDiveSpeed = 0.75f;

    static readonly PatrolPace Pace = new(Speed: 0.9f, Delay: 0.5f, Wait: 2);

    static readonly Material Danger = new() { Name = "Danger", Emission = Color.Hex(0xFFFDF0, 0.85f) };

    public static Placer Read(AssetNode node)
    {
        var diveSpeed = node.Float("dive-speed", UsualDiveSpeed);
        if (diveSpeed <= 0)
        {
            throw node["dive-speed"].Error("expected a number above 0");
        }

        return node.AsEnemy(node.AsFlyer(Pace) + (self => Build(self, diveSpeed)));
    }

    static void Build(GameObject self, float diveSpeed)
    {
        var body = new EnemyBody(self, "enemies/flyer", new SphereCollider { Radius = Radius }, top: RotorHeight);
        self.Add(new FlyEnemy
        {
            chest = body.Chest,
            rootRagdollRigidbody = body.RagdollRoot,
            attentionPoint = body.AttentionPoint,
            faceRotations = [EnemyEntries.FacingRight, EnemyEntries.FacingLeft],
            speed = diveSpeed,
            dangerMaterial = Danger,
            skinnedMeshRenderer = body.Figure.Renderer,
        });
    }
}
