/*
 * Draws small scenes and compares single pixels, or whole pictures, with the expected colours. The
 * constructor sets up a screen and a camera that most tests share, AddCube fills the world, and At
 * finds the pixel that shows a world point. Tests of the screen layer fill a DrawList by hand
 * instead and render it to a picture of a few pixels, where each pixel can be checked.
 */
using Tautline.Desktop;
using Tautline.Game.KorOutline;
using static Tautline.Tests.TestShapes;

namespace Tautline.Tests;

/// <summary>Looks at pixels drawn by the real renderer.</summary>
public sealed class DrawingTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Green = new(0, 1, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly Camera _camera;

    public DrawingTests()
    {
        Screen.Resize(180, 320);
        // The view is 4 units high on 320 pixels, so a unit is 80 pixels. With no shear, cubes at
        // different depths line up by x and y alone.
        _camera = Create().Add(new Camera { OrthographicSize = 2, Shear = Vector2.Zero, Background = Color.White });
    }

    // A red cube with a black outline, whose right half is behind a blue wall.
    [Theory]
    [InlineData(Outline.Mode.OutlineAll, true, true, false)]
    [InlineData(Outline.Mode.OutlineVisible, true, false, false)]
    [InlineData(Outline.Mode.OutlineHidden, false, true, false)]
    [InlineData(Outline.Mode.OutlineAndSilhouette, true, true, true)]
    [InlineData(Outline.Mode.SilhouetteOnly, false, false, true)]
    public void Each_outline_mode_inks_its_own_places(Outline.Mode mode, bool openEdge, bool hiddenEdge, bool hiddenBody)
    {
        var outline = new MeshOutline { outlineMode = mode, outlineColor = Color.Black, outlineWidth = 30 };
        AddCube(Vector3.Zero, Flat(Red)).Add(outline);
        // This cube spans x from 0 to 1 and lies nearer to the camera, so it covers the red one
        // from its middle to beyond its right side.
        AddCube(new Vector3(0.5f, 0, -3), Flat(Blue));
        Step();

        var picture = Snapshot.Take();

        Assert.Equal(Red, At(picture, -0.25f, 0));
        // The red cube ends at 0.5 on either side, so a sample at 0.57 lies about 6 pixels outside
        // it, where only the outline can ink.
        Assert.Equal(openEdge ? Color.Black : Color.White, At(picture, -0.57f, 0));
        Assert.Equal(hiddenEdge ? Color.Black : Blue, At(picture, 0.57f, 0));
        Assert.Equal(hiddenBody ? Color.Black : Blue, At(picture, 0.25f, 0));
    }

    [Theory]
    [InlineData(Blend.Opaque, 0)]
    [InlineData(Blend.Additive, 1)]
    public void A_solid_hides_a_backdrop_at_any_depth_and_a_light_adds_to_it(Blend blend, float blueLeft)
    {
        // The backdrop stands nearer to the camera than the red cube, so by depth alone it would
        // hide it. As a backdrop it must stay behind: opaque red replaces the blue, while additive
        // red gives (1, 0, 1).
        var (backdrop, front) = (Flat(Blue), Flat(Red));
        (backdrop.IsBackdrop, front.Blend) = (true, blend);
        AddCube(new Vector3(0.5f, 0, -3), backdrop);
        AddCube(Vector3.Zero, front);

        var picture = Snapshot.Take();

        Assert.Equal(new Color(1, 0, blueLeft), At(picture, 0.25f, 0));
        Assert.Equal(Blue, At(picture, 0.75f, 0));
    }

    [Fact]
    public void What_is_drawn_under_a_pixel_is_what_the_pixel_aims_at()
    {
        _camera.Shear = new Vector2(0.2f, 0.3f);
        _camera.Transform.Position = new Vector3(7, -3, -10);
        var aimed = _camera.ScreenToWorld(new Vector2(40.5f, 250.5f));
        // The cube is 4 pixels wide, so a small error in the shear or in the camera's position
        // would make the aimed pixel miss it.
        AddCube(aimed, Flat(Red)).Transform.LocalScale = new Vector3(0.05f);

        // Screen y counts upwards from the bottom and picture rows count downwards from the top,
        // so the pixel with its centre at 250.5 is in row 320 - 251 = 69.
        Assert.Equal(Red, Snapshot.Take()[40, Screen.Height - 251]);
    }

    [Fact]
    public void A_skinned_mesh_follows_its_bone_far_from_its_body_and_wears_the_palette()
    {
        // The body stands 100 units outside the view and its second bone inside it, so the mesh
        // shows up only if it is placed by the bone and not left out for where its body is.
        var body = Create(self => self.Transform.Position = new Vector3(100, 0, 0));
        var limb = Create(self => self.Transform.Position = Vector3.UnitY);
        var material = new Material { Shading = Shading.Unlit, Palette = [Green] };
        body.Add(new SkinnedMeshRenderer { Mesh = Cube(), Bones = [body.Transform, limb.Transform], Material = material });

        var picture = Snapshot.Take();

        Assert.Equal(Green, At(picture, 0, 1));
        Assert.Equal(Color.White, At(picture, 0, 0));
    }

    [Fact]
    public void Masks_and_clips_bind_only_what_is_added_under_them()
    {
        var list = new DrawList();
        list.Begin(_camera.View, Color.White);
        list.Screen.BeginMask();
        // The mask covers the left two columns. It binds the shapes added from EndMask to PopMask,
        // and InvertMask turns it round for those added while it is set.
        list.Screen.AddRect(null, new Rect(0, 0, 2, 4), Color.White);
        list.Screen.EndMask();
        list.Screen.AddRect(null, new Rect(0, 3, 4, 1), Red);
        list.Screen.InvertMask = true;
        list.Screen.AddRect(null, new Rect(0, 2, 4, 1), Red);
        list.Screen.InvertMask = false;
        list.Screen.PopMask();
        list.Screen.PushClip(new Rect(1, 0, 2, 4));
        list.Screen.AddRect(null, new Rect(0, 1, 4, 1), Red);
        list.Screen.PopClip();
        list.Screen.AddRect(null, new Rect(0, 0, 4, 1), Red);

        var picture = Snapshot.Take(list, 4, 4);

        var four = Enumerable.Range(0, 4).ToList();
        var rows = four.Select(y => string.Concat(four.Select(x => picture[x, y] == Red ? '#' : '.')));
        // The top row comes first, and it shows y = 3: the mask keeps columns 0 and 1, its inverse
        // keeps 2 and 3, the clip keeps 1 and 2, and the last bar is whole because both have been
        // popped.
        Assert.Equal(["##..", "..##", ".##.", "####"], rows);
    }

    [Fact]
    public void Baked_and_rendered_textures_stand_upright_on_a_clear_ground()
    {
        // The first texel is red and must land on top, while the second is clear and must let the
        // white ground through.
        var baked = new Texture(1, 2, (_, _) => [255, 0, 0, 255, 0, 0, 0, 0]);
        var model = new ModelPicture(
            new CameraView(new Vector2(0, -0.5f), HalfHeight: 0.5f, Aspect: 1),
            list => list.AddMesh(Cube(), [Flat(Green)], Matrix4x4.Identity));
        var list = new DrawList();
        list.Begin(_camera.View, Color.White);
        list.Screen.AddRect(baked, new Rect(0, 0, 1, 2), Color.White);
        list.Screen.AddRect(new Texture(1, 2, model), new Rect(1, 0, 1, 2), Color.White);

        var picture = Snapshot.Take(list, 2, 2);

        Assert.Equal([Red, Color.White, Green, Color.White], [picture[0, 0], picture[0, 1], picture[1, 0], picture[1, 1]]);
    }

    [Fact]
    public void A_shock_wave_bends_the_picture_until_it_has_run_out()
    {
        var cube = AddCube(Vector3.Zero, Flat(Red));
        var calm = Snapshot.Take().Rgba;

        cube.Add(new ScreenShockWave()).Play(cube.Transform, speed: 1, maxRadius: 0.5f, 0.03f, waveSize: 0.1f, reverse: false);
        // The wave is still under way after 0.1 seconds and must be over by 0.6, when the picture
        // has to equal the calm one byte for byte.
        Run(0.1f);
        var bent = Snapshot.Take().Rgba;
        Assert.NotEqual(calm, bent);

        // The top row lies well outside the ring, and keeps the world as it was.
        var topRow = calm.Length / Screen.Height;
        Assert.Equal(calm[..topRow], bent[..topRow]);
        Run(0.5f);
        Assert.Equal(calm, Snapshot.Take().Rgba);
    }

    static GameObject AddCube(Vector3 position, Material material) => Create(self =>
    {
        self.Transform.Position = position;
        self.Add(new MeshRenderer { Mesh = Cube(), Material = material });
    });

    /// <summary>
    /// Finds the pixel through the test's camera, so it fits only pictures of the full screen size.
    /// The row is flipped, because screen y grows upwards and picture rows grow downwards.
    /// </summary>
    Color At(Pixels picture, float x, float y)
    {
        var pixel = _camera.WorldToScreen(new Vector3(x, y, 0));
        return picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];
    }
}
