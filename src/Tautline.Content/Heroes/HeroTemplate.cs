using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.KorOutline;
using Tautline.Game.Weapons;

namespace Tautline.Content.Heroes;

/// <summary>The courier, with everything that it wears and shows.</summary>
public static class HeroTemplate
{
    public const string ModelName = "hero";

    // A little smaller than the figure, so that a near miss is a miss and a thin floor shields whoever stands on it.
    internal const float BodyRadius = 0.2f;
    const float BodyHeight = 0.72f;

    const float BoltHeight = 0.36f;
    const float BoltDistance = 0.46f;

    static readonly float[] BoltAngles = [-66, -33, 0, 33, 66];

    /// <summary>Nothing at either end, so that the rope stays on the hand and on its hook.</summary>
    static readonly Curve RopeWave = Curve.Sample(along => MathF.Sin(along * MathF.PI), keyCount: 9);

    /// <summary>A hero who stands at a point of the ground and faces +x.</summary>
    public static Recipe At(Vector2 start, SharedAssets shared) => self =>
    {
        self.Tag = Tags.Player;
        self.Transform.LocalPosition = start.WithZ(0);
        self.Transform.LocalEulerAngles = Yaws.Right;
        self.Add(new CapsuleCollider { Radius = BodyRadius, Height = BodyHeight, Center = BodyHeight / 2 * Vector3.UnitY });
        self.Add(new Rigidbody { Kind = BodyKind.Character, IsKinematic = true });

        var figure = self.AddFigure(ModelName);
        var chest = figure["chest"];
        self.Add(new SkinnedMeshOutline { renderers = [figure.Renderer] });
        self.Add(new LookAt { Head = figure["head"], Enabled = false });
        var hats = Hats.AddAll(figure["hat"].GameObject);
        var hero = self.Add(new Hero
        {
            placeType = PlaceType.Ground,
            chest = chest,
            rootRagdollRigidbody = figure.RagdollRoot,
            leftHand = figure["grip.L"],
            rightHand = figure["grip.R"],
            spiderWebLeft = AddRope(self, PositionType.Left),
            spiderWebRight = AddRope(self, PositionType.Right),
            spiderSense = AddDangerSign(figure),
            game_CurrentSkinId = shared.game_CurrentSkinId,
            skinnedMeshRenderers = [figure.Renderer],
            fireEffect = chest.GameObject.AddEffect("burning"),
            buffStrengthEffects = [chest.GameObject.AddHiddenEffect("strength-aura")],
            trailEffect = figure.Object.Add(new TrailEffect { Enabled = false }),
        });
        chest.GameObject.Add(new SkinGlow(hero));
        self.Add(new HeroPresence(hero, [figure.Renderer, .. hats]));
        chest.GameObject.AddEffect("arrival", playOnEnable: true);
        MotionMarks.AddTo(hero);
        HurtMarks.AddTo(self, figure);
    };

    /// <summary>The spring is stiff: the rope whips once or twice and is taut for most of even a short flight.</summary>
    static SpiderWeb AddRope(GameObject hero, PositionType side)
    {
        var rope = hero.AddChild($"{side} rope");
        var line = rope.Add(new LineRenderer { Width = 0.045f, EdgeWidth = 0.016f });
        rope.Add(new RopeHook(line));
        return rope.Add(new SpiderWeb
        {
            positionType = side,
            quality = 40,
            damper = 17,
            strength = 800,
            velocity = 14,
            waveCount = 5,
            waveHeight = side == PositionType.Left ? -1 : 1,
            affectCurve = RopeWave,
        });
    }

    /// <summary>A fan of bolts around the top of the head.</summary>
    static SpiderSense AddDangerSign(Figure figure)
    {
        var sign = figure["hat"].GameObject.AddChild("Danger sign");
        return sign.Add(new SpiderSense { head = figure["senseHead"], items = [.. BoltAngles.Select(AddBolt)] });

        Transform AddBolt(float angle)
        {
            var bolt = sign.AddChild("Bolt").Add(new Sticker { Sprite = Art.Load("hero/danger-bolt"), Height = BoltHeight });
            bolt.Transform.LocalEulerAngles = angle * Vector3.UnitZ;
            bolt.Transform.LocalPosition = Vector3.Transform(BoltDistance * Vector3.UnitY, bolt.Transform.LocalRotation);
            return bolt.Transform;
        }
    }
}
