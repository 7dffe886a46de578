/*
 * Makes the card, locked card and offer pictures of one skin. Each goes through Picture, which
 * wraps a drawing callback in a texture, and the callback ends in the private Draw, which adds the
 * posed body and the hat on its bone. Poses are cached by rarity and shared by all portraits,
 * while the materials and the hat belong to the skin.
 */
using Tautline.Content.Figures;
using Tautline.Game;
using Tautline.Game.KorOutline;

namespace Tautline.Content.Heroes;

/// <summary>A skin's pictures, which the renderer draws from the hero's own model when each is first shown.</summary>
sealed class SkinPortrait(HeroSkinType rarity, Material body, Model hat, Material hatMaterial, Color? glow)
{
    const string PoseFile = "hero-portraits";
    const float Aspect = 0.8f;
    const int CardHeight = 400;
    const int OfferHeight = 920;
    const float CardInkWidth = 3;
    const float OfferInkWidth = 2;

    /// <summary>From the feet down to the middle of the name.</summary>
    const float NameDrop = 212;

    /// <summary>
    /// Shows heights from -0.06 to 1.18, so the feet at zero stand just above the lower edge.
    /// </summary>
    static readonly CameraView View = new(Center: new Vector2(0, 0.56f), HalfHeight: 0.62f, Aspect);
    static readonly Matrix4x4 TurnToCamera = Matrix4x4.CreateRotationY(float.DegreesToRadians(158));
    static readonly Material Mask = new() { Shading = Shading.OutlineMask, DepthTest = DepthTest.Always };
    static readonly Material Shadow = new() { Emission = Color.Hex(0x3A3274, alpha: 0.94f) };
    static readonly AssetCache<Matrix4x4[]> Poses = new("pose", ReadPose);

    static Model Hero => FigureAssets.ModelOf(HeroTemplate.ModelName);

    /// <summary>
    /// The rarity's name is both the cache key and the clip's name, so the pose file needs a clip
    /// spelt like each rarity in use. Draw must ask with the same key to profit from this.
    /// </summary>
    public static void Warm(HeroSkinType rarity) => Poses.Get($"{rarity}");

    public Texture ForCard() => Picture(CardHeight, list => DrawInColor(list, CardInkWidth));

    /// <summary>A silhouette, which gives away the hat alone.</summary>
    public Texture ForLockedCard() => Picture(CardHeight, list => Draw(list, Shadow, Shadow, CardInkWidth));

    /// <summary>A large picture whose feet are at its parent's middle, with the name under it.</summary>
    public Recipe ForOffer(string name)
    {
        // Made once, outside the recipe, so that every widget built from it shares one picture.
        var sprite = new Sprite(Picture(OfferHeight, list => DrawInColor(list, OfferInkWidth)));
        var feet = View.WorldToViewport(Vector3.Zero);
        return self =>
        {
            self.PlaceAt(At.Center().Sized(sprite.Size.X, sprite.Size.Y)).Pivot = feet;
            self.Add(new Image { Sprite = sprite });
            // The feet are about 0.048 of the way up, or 45 of 920 units. Less 212, that puts the
            // name's middle about 167 below the picture's lower edge.
            self.AddLabel(name, Lettering.Gold, 76, At.Bottom(0, feet.Y * OfferHeight - NameDrop));
        };
    }

    /// <summary>
    /// Takes its width from the view's own aspect, 320 for 400 and 736 for 920, so the figure is
    /// not stretched.
    /// </summary>
    static Texture Picture(int height, Action<DrawList> draw) =>
        new((int)(height * Aspect), height, new ModelPicture(View, draw)) { Name = "Skin", Scalable = true };

    static Matrix4x4[] ReadPose(string clipName)
    {
        var clip = FigureAssets.ReadClips(Hero, PoseFile)[clipName];
        var bones = Hero.Skeleton.Matrices(bone => clip.Sample(bone, time: 0, Facing.Right));
        // With row vectors the left factor applies first: the bone poses the model, then the whole
        // figure turns.
        return Array.ConvertAll(bones, bone => bone * TurnToCamera);
    }

    void DrawInColor(DrawList list, float inkWidth)
    {
        Draw(list, body, hatMaterial, inkWidth);
        if (glow is { } color)
        {
            // The locked card calls Draw directly and so shows no glow.
            SkinGlow.Draw(list, View.Center.WithZ(0), color, time: 0);
        }
    }

    void Draw(DrawList list, Material bodyLook, Material hatLook, float inkWidth)
    {
        var ink = new Material { Shading = Shading.OutlineFill, Color = Color.Black, OutlineWidth = inkWidth };
        var bones = Poses.Get($"{rarity}");
        var mount = Hero.Points["hat"];
        // Moves the hat to its mount within the bone's space, then lets the bone carry it. The
        // bones already hold the turn to the camera, so it must not be applied again.
        var hatPose = Matrix4x4.CreateTranslation(mount.Position) * bones[mount.Bone];
        list.AddSkinnedMesh(SmoothMeshManager.CreateOrGetAsSkinnedMesh(Hero.Mesh), [bodyLook, Mask, ink], bones);
        list.AddMesh(SmoothMeshManager.CreateOrGetAsNormalMesh(hat.Mesh), [hatLook, Mask, ink], hatPose);
    }
}
