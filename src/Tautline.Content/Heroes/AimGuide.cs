using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Content.Heroes;

/// <summary>
/// The aim pointer. Beads stream along its up axis, through an arrowhead, to a ring on the wall where the rope will take hold.
/// Sights close on the first enemy in the way.
/// </summary>
public sealed class AimGuide : Component, ILateUpdatable, IDrawable
{
    // Distances from the hero's chest.
    const float FirstBead = 0.4f;
    const float NearestHead = 0.6f;
    const float FarthestHead = 1.5f;
    const float LongestLine = 16;

    const float BeadPitch = 0.3f;
    const float BeadSize = 0.24f;
    const float FarBeadSize = 0.19f;
    const float HeadSize = 0.52f;
    const float RingSize = 0.54f;
    const float SightsMargin = 0.32f;
    const float Throb = 0.06f;

    // Real seconds, because the player aims in slow motion.
    const float SecondsPerBead = 0.3f;
    const float UnrollTime = 0.12f;

    static readonly Color SlowedTime = Lettering.Ink.WithAlpha(0.5f);
    static readonly LayerMask Walls = LayerMask.Of(Layer.Wall);
    static readonly LayerMask Enemies = LayerMask.Of(Layer.Enemy);

    readonly Material _bead = Sticker.NewMaterial("hero/aim-bead");
    readonly Material _head = Sticker.NewMaterial("hero/aim-head");
    readonly Material _ring = Sticker.NewMaterial("hero/aim-ring");
    readonly Material _sights = Sticker.NewMaterial("hero/aim-sights");
    float _age;
    Vector3 _chest;
    float _headDistance;

    /// <summary>The strength skill will pull the victim in, and the hero will stay where it is.</summary>
    bool _grabs;

    /// <summary>From the chest to where the shot ends.</summary>
    public float Length { get; private set; }

    /// <summary>The first enemy on the line.</summary>
    public Collider? Victim { get; private set; }

    public static void Build(GameObject pointer)
    {
        pointer.Add(new AimGuide());
        pointer.Add(new EdgeShade(SlowedTime));
        pointer.SetActive(false);
    }

    public void LateUpdate()
    {
        _age += Time.UnscaledDeltaTime;
        if (LevelManager.Instance.currentHero is not { IsAlive: true } hero)
        {
            return;
        }

        _chest = hero.chest.Position;
        Length = Physics.Raycast(_chest, Transform.Up, Walls)?.Distance ?? LongestLine;
        var enemy = FindEnemy(aside: 0) ?? FindEnemy(-HeroTemplate.BodyRadius) ?? FindEnemy(HeroTemplate.BodyRadius);
        Victim = enemy?.Collider;
        var clearWay = enemy?.Distance ?? Length;
        _headDistance = Math.Clamp(clearWay - HeadSize, NearestHead, FarthestHead);
        _grabs = hero.isBuffStrength && AimController.GetThrowableObject(hero, Transform.Up) is not null;
        Length = _grabs ? clearWay : Length;
    }

    public void Draw(DrawList list)
    {
        var unrolled = Math.Min(1, _age / UnrollTime);
        var beat = _age / SecondsPerBead;
        var swell = unrolled * (1 + Throb * MathF.Sin(beat * MathF.PI));
        for (var distance = FirstBead + beat % 1 * BeadPitch; distance < unrolled * Length; distance += BeadPitch)
        {
            // A bead grows out of nothing, so that the stream has no visible start.
            var grown = Math.Min(1, (distance - FirstBead) / BeadPitch);
            Stamp(list, _bead, PointAt(distance), Transform.Up, grown * (distance < _headDistance ? BeadSize : FarBeadSize));
        }

        if (!_grabs)
        {
            Stamp(list, _ring, PointAt(Length), Vector3.UnitY, swell * RingSize);
        }

        if (Victim is { IsAlive: true })
        {
            var body = Victim.Bounds;
            Stamp(list, _sights, body.Center.WithZ(0), Vector3.UnitY, swell * (body.Size.Y + SightsMargin));
        }

        Stamp(list, _head, PointAt(float.Lerp(NearestHead, _headDistance, unrolled)), Transform.Up, HeadSize);
    }

    protected override void OnEnable() => _age = 0;

    /// <summary>The hero is wider than the line, so it also strikes those who stand just beside it.</summary>
    RaycastHit? FindEnemy(float aside)
    {
        var hit = Physics.Raycast(_chest + aside * Transform.Right, Transform.Up, Enemies, Length, hitTriggers: false);
        return hit?.Collider.GameObject.Tag == Tags.Enemy ? hit : null;
    }

    Vector3 PointAt(float distance) => (_chest + distance * Transform.Up).WithZ(0);

    static void Stamp(DrawList list, Material picture, Vector3 center, Vector3 up, float size)
    {
        list.World.AddSprite(picture, center, size / 2 * up.TurnedRight(), size / 2 * up, Color.White);
    }
}
