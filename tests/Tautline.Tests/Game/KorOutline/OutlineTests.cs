/*
 * Checks outline drawing at two levels: the smoothed mesh that an outline needs, and the
 * components that add outline materials to renderers. The mesh test calls SmoothMeshManager
 * directly, while the others build live objects through Create and read the renderer's materials
 * or mesh afterwards.
 */
using Tautline.Game.KorOutline;

namespace Tautline.Tests;

public sealed class OutlineTests : EngineTest
{
    [Fact]
    public void Smoothing_gives_every_vertex_of_a_corner_the_same_normal_and_is_done_once()
    {
        var cube = TestShapes.Cube(new Submesh(0, 12), new Submesh(12, 24));

        var smoothed = SmoothMeshManager.CreateOrGetAsNormalMesh(cube);

        // For a cube centred on the origin, the smoothed normal of a corner points the way the
        // corner lies, so the normalised position serves as the expected value.
        Assert.All(cube.Positions.Zip(smoothed.Uv3), each => Assert.True(Vector3.Normalize(each.First).IsAt(each.Second)));
        // The added submesh spans both others: 12 + 24 = 36 indices from 0.
        Assert.Equal([new Submesh(0, 12), new Submesh(12, 24), new Submesh(0, 36)], smoothed.Submeshes);
        Assert.Same(smoothed, SmoothMeshManager.CreateOrGetAsSkinnedMesh(cube));
    }

    [Fact]
    public void A_renderer_keeps_one_mask_and_one_fill_through_switching_and_a_new_skin()
    {
        var renderer = new MeshRenderer { Mesh = TestShapes.Cube(), Material = new Material { Name = "old" } };
        var outline = new MeshOutline();
        Create(self =>
        {
            self.Add(renderer);
            self.Add(outline);
        });

        outline.Enabled = false;
        Assert.Single(renderer.Materials);
        outline.Enabled = true;
        // Swapping the material while the outline is on must neither drop nor double the mask and
        // fill.
        renderer.Material = new Material { Name = "new" };

        Assert.Equal(["new", Outline.OutlineMaskName, Outline.OutlineFillName], renderer.Materials.Select(each => each.Name));
    }

    [Fact]
    public void Renderers_and_a_colour_given_after_creation_are_used_by_the_first_frame()
    {
        var late = Create().Add(new MeshRenderer { Mesh = TestShapes.Cube(), Material = new Material() });
        var owner = Create(self => self.Add(new MeshRenderer { Mesh = TestShapes.Cube(), Material = new Material() }));
        var outline = owner.Add(new MeshOutline());

        // Set after Add has returned, so values captured at creation would fail here.
        outline.renderers = [late];
        outline.outlineColor = Color.Black;
        Step();

        Assert.Equal(Color.Black, late.Materials[^1].Color);
        Assert.NotEmpty(late.Mesh.Uv3);
    }

    [Fact]
    public void An_outline_without_renderers_is_a_programming_error()
    {
        var error = Assert.Throws<InvalidOperationException>(() => Create().Add(new SkinnedMeshOutline()));

        Assert.Equal("Renderers not detect", error.Message);
    }
}
