using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.Characters.Enemies.EnemyProperties;
using Tautline.Game.KorOutline;
using Tautline.Game.Weapons;

namespace Tautline.Content.Enemies;

/// <summary>What every enemy and boss is built on: tag, collider, outlined figure, ragdoll and attention point.</summary>
public class EnemyBody
{
    const float AttentionRise = 0.1f;
    const float ZoneDepth = 1;
    const float WeaponMass = 2;
    const string ImpactEvent = "impact";

    static readonly Color ThrowTrailColor = Color.Hex(0xFFF6D6, 0.9f);

    readonly GameObject _self;

    /// <summary>A body that stands on its origin.</summary>
    public EnemyBody(GameObject self, string model, float radius, float height)
        : this(self, model, new CapsuleCollider { Radius = radius, Height = height, Center = height / 2 * Vector3.UnitY }, height)
    {
    }

    /// <param name="top">The height of the head above the origin.</param>
    public EnemyBody(GameObject self, string model, Collider collider, float top)
    {
        _self = self;
        self.Tag = Tags.Enemy;
        self.Layer = Layer.Enemy;
        self.Add(collider);
        self.Add(new Rigidbody { Kind = BodyKind.Character });
        Figure = self.AddFigure(model);
        self.Add(new SkinnedMeshOutline { renderers = [Figure.Renderer] });
        HurtMarks = HurtMarks.AddTo(self, Figure);
        if (Figure.Animator.FindClip(FallingFlail.State) is not null)
        {
            self.Add(new FallingFlail(Figure.Animator));
        }

        AttentionPoint = self.AddMarker("Attention point", (top + AttentionRise) * Vector3.UnitY);
    }

    public Figure Figure { get; }

    internal HurtMarks HurtMarks { get; }

    public Transform Chest => Figure["chest"];

    public Rigidbody RagdollRoot => Figure.RagdollRoot;

    public Transform AttentionPoint { get; }

    /// <summary>Adds a trigger that turns with the enemy and that rays pass through.</summary>
    /// <param name="reach">Seen from the side: x runs ahead of the enemy and y up from its origin.</param>
    public AttackZone AddAttackZone(Rect reach)
    {
        var zone = _self.AddChild("Attack zone");
        zone.Layer = Layers.IgnoreRaycast;
        zone.Add(new BoxCollider
        {
            IsTrigger = true,
            Center = new Vector3(0, reach.Center.Y, reach.Center.X),
            Size = new Vector3(ZoneDepth, reach.Height, reach.Width),
        });
        return zone.Add(new AttackZone());
    }

    /// <summary>Calls the response at each <c>impact</c> event of the figure's clips.</summary>
    public void OnImpact(Action response)
    {
        var listener = Figure.Object.Add(new AttackAnimationListener { response = response });
        OnClipEvent(ImpactEvent, listener.Raise);
    }

    /// <summary>Calls the response at each event of that name in the figure's clips.</summary>
    public void OnClipEvent(string eventName, Action response)
    {
        Figure.Animator.EventRaised += name =>
        {
            if (name == eventName)
            {
                response();
            }
        };
    }

    /// <summary>Lets the hero pull the body in by its chest, hold it there and throw it.</summary>
    public void MakeThrowable()
    {
        var trail = RagdollRoot.GameObject.Add(new TrailRenderer { Width = 0.45f, Duration = 0.22f, Color = ThrowTrailColor });
        _self.Add(new ThrowableProperty
        {
            grapplePoint = Chest,
            throwTrailRenderer = trail,
            inHandLocalPosition = -_self.Transform.InverseTransformPoint(Chest.Position),
        });
    }

    /// <summary>Hangs an outlined prop on a bone or a point. Dropped, it tumbles as the box around its model.</summary>
    public T AddWeapon<T>(string mount, string model, T weapon) where T : EnemyWeapon => AddWeapon(mount, model, _ => weapon);

    /// <summary>As above, for a weapon that refers to parts of its prop.</summary>
    public T AddWeapon<T>(string mount, string model, Func<GameObject, T> newWeapon) where T : EnemyWeapon
    {
        var prop = AddHeldProp(mount, model);
        var bounds = FigureAssets.ModelOf(model).Mesh.Bounds;
        prop.Add(new BoxCollider { Center = bounds.Center, Size = bounds.Size });
        prop.Add(new Rigidbody { IsKinematic = true, Mass = WeaponMass });
        return prop.Add(newWeapon(prop));
    }

    /// <summary>The outlined look of a weapon alone, for one that brings its own collider and body.</summary>
    public GameObject AddHeldProp(string mount, string model)
    {
        var renderer = Figure[mount].GameObject.AddProp(model);
        renderer.GameObject.Add(new MeshOutline { renderers = [renderer] });
        return renderer.GameObject;
    }
}
