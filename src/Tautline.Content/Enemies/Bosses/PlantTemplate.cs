/*
 * Builds the plant boss and its vines from a level entry. Read takes the patrol once, and its
 * callback then hangs six side vines and one deadly vine on a marker at the heart. Venom receives
 * that marker, the directions and the main vine. The sight and the animation listener come after
 * it, because both refer to it.
 */
using Tautline.Content.Levels;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

static class PlantTemplate
{
    const string FootstepEvent = "footstep";
    const float SideVineWidth = 0.44f;
    const float MainVineWidth = 0.6f;

    static readonly Vector2 Size = new(1.1f, 1.95f);
    static readonly PatrolPace Pace = new(Speed: 1.3f, Delay: 0.6f, Wait: 2);
    static readonly Vector3 Heart = new(0, 0.6f, 0);
    static readonly string[] Arms = ["vine.L", "vine.R"];
    /// <summary>
    /// Mirrored from right to left, and none points down. The vectors are not of unit length: (1,
    /// 1) is about 1.41 long and (1, 0.25) about 1.03.
    /// </summary>
    static readonly Vector2[] SideVines =
        [new(1, 0.25f), new(1, 1), new(0.35f, 1), new(-0.35f, 1), new(-1, 1), new(-1, 0.25f)];
    static readonly Curve VineWave = new((0, 0), (0.25f, 1), (0.75f, 0.8f), (1, 0));
    /// <summary>
    /// More than half of the taper lies in the last tenth, where the value drops from 0.85 to 0.4.
    /// </summary>
    static readonly Curve VineTaper = new((0, 1.15f), (0.9f, 0.85f), (1, 0.4f));

    public static Placer Read(AssetNode node)
    {
        var walker = node.AsWalker(Pace);
        return node.AsBoss(Size, body =>
        {
            walker(body.Self);
            var heart = body.Self.AddMarker("Vines", Heart).GameObject;
            // Only the number of directions matters here, so a new direction also brings a new
            // vine. The directions themselves go to Venom below.
            for (var index = 0; index < SideVines.Length; index++)
            {
                // Neighbours in the list get opposite signs: vines 0, 2 and 4 wave with 1, vines
                // 1, 3 and 5 with -1.
                AddVine(heart, "vine", SideVineWidth, waveHeight: index % 2 == 0 ? 1 : -1);
            }

            var plant = body.Self.Add(new Venom
            {
                chest = body.Chest,
                rootRagdollRigidbody = body.RagdollRoot,
                attentionPoint = body.AttentionPoint,
                tentaclesPoint = heart.Transform,
                tentaclesDirections = SideVines,
                mainTentacle = AddVine(heart, "vine-deadly", MainVineWidth, waveHeight: 0.4f),
                dismemberedTentaclesJoints = [.. Arms.Select(arm => body.Figure[arm].GameObject.Get<Joint>())],
                chargeSfx = body.Voice("charge"),
                attackSfx = body.Voice("attack"),
                walkSfx = body.Voice("walk"),
                wallImpactSfx = body.Voice("wall-impact"),
            });
            heart.Add(new VineSight { Plant = plant });
            var listener = body.Figure.Object.Add(new VenomAnimationListener { boss = plant });
            // Footsteps are timed by events in the clips, so a walk clip without them plays no
            // step through this listener.
            body.OnClipEvent(FootstepEvent, listener.PlayWalkSfx);
            return plant;
        });
    }

    /// <summary>The spring is slack, so a vine still writhes while it is stuck in the wall.</summary>
    static Tentacle AddVine(GameObject heart, string picture, float width, float waveHeight)
    {
        var vine = heart.AddChild("Vine");
        var line = vine.Add(new LineRenderer
        {
            Width = width,
            WidthAlongLine = VineTaper,
            Texture = Art.Load($"effects/{picture}").Texture,
        });
        var tentacle = vine.Add(new Tentacle
        {
            quality = 32,
            damper = 2.5f,
            strength = 160,
            velocity = 4.5f,
            waveCount = 4,
            waveHeight = waveHeight,
            affectCurve = VineWave,
        });
        vine.Add(new VineBark { Line = line });
        return tentacle;
    }
}
