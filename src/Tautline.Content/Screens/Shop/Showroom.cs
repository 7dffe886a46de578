using Tautline.Content.Heroes;
using Tautline.Content.Worlds;
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.Managers;

namespace Tautline.Content.Screens;

/// <summary>
/// While the shop is open the level is not drawn: the hero stays where it is, and a podium and a backdrop are drawn around it.
/// </summary>
sealed class Showroom : Component, IDrawable, ILateUpdatable
{
    const float TurnToPlayer = 26;
    const float TurnTime = 0.5f;

    const float BackdropDepth = 3;
    const float PropDepth = 2;

    /// <summary>The part of the view by which the backdrop is raised, to have its horizon behind the podium.</summary>
    const float BackdropRise = 0.17f;

    const float RaysRadius = 1;
    const float RaysHeight = 0.5f;
    const float RaysTurnSpeed = 0.15f;
    const float PodiumHalfWidth = 0.5f;

    /// <summary>From the feet down to the middle of the podium's picture.</summary>
    const float PodiumDrop = 0.04f;

    static readonly Color RaysColor = Color.White.WithAlpha(0.5f);
    static readonly Material Rays = Art.NewMaterial("frames/rays", Blend.Alpha, order: -2);
    static readonly Material Podium = Art.NewMaterial("shop/podium", Blend.Alpha, order: -1);

    static readonly Material[] Backdrops = Array.ConvertAll(
        Enum.GetValues<HeroSkinType>(),
        rarity => Art.NewMaterial($"shop/backdrop-{rarity.AssetName()}", Blend.Opaque, order: 1));

    readonly HashSet<IDrawable> _cast = [];
    Hero _hero = null!;
    Tween? _turn;

    /// <summary>Shows the name of the skin that is being tried on.</summary>
    public required Label Caption { get; init; }

    public void LateUpdate() => Caption.Text = _hero.WornSkin?.name ?? "";

    public void Draw(DrawList list)
    {
        DrawBackdrop(list, Backdrops[(int)(_hero.WornSkin?.type ?? HeroSkinType.Common)]);

        var feet = _hero.Transform.Position.XY();
        var (sin, cos) = MathF.SinCos((float)Time.Now * RaysTurnSpeed);
        var raysCenter = SceneryDepth.Behind(feet + RaysHeight * Vector2.UnitY, PropDepth);
        var (right, up) = (new Vector3(cos, -sin, 0), new Vector3(sin, cos, 0));
        list.World.AddSprite(Rays, raysCenter, RaysRadius * right, RaysRadius * up, RaysColor);

        var half = PodiumHalfWidth / Podium.Texture!.Width * Podium.Texture.Size;
        var podiumCenter = SceneryDepth.Behind(feet - PodiumDrop * Vector2.UnitY, PropDepth);
        list.World.AddSprite(Podium, podiumCenter, half.X * Vector3.UnitX, half.Y * Vector3.UnitY, Color.White);
    }

    protected override void OnEnable()
    {
        _hero = LevelManager.Instance.currentHero!;
        _cast.Clear();
        _cast.Add(this);
        _cast.UnionWith(_hero.GameObject.FindAllInChildren<Renderer>(includeInactive: true));
        _cast.Add(_hero.GameObject.GetInChildren<SkinGlow>());
        Camera.Main!.Shows = drawable => drawable is Canvas { SortOrder: > SortOrders.Level } || _cast.Contains(drawable);

        // The end of the preview turns the hero back.
        _turn = _hero.Transform.RotateTo(Rotations.AboutAxis(Vector3.UnitY, TurnToPlayer) * _hero.Transform.Rotation, TurnTime);
    }

    protected override void OnDisable()
    {
        _turn?.Kill();
        Camera.Main?.Shows = null;
    }

    static void DrawBackdrop(DrawList list, Material backdrop)
    {
        var view = list.View;
        list.World.AddQuad(backdrop, Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        Vertex Corner(float x, float y)
        {
            var seenAt = view.ViewportToWorld(new Vector2(x, y)).XY();
            return new Vertex(SceneryDepth.Behind(seenAt, BackdropDepth), new Vector2(x, y - BackdropRise), Color.White);
        }
    }
}
