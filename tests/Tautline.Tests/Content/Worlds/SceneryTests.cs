/*
 * Checks that worlds, walls, levels and backgrounds fit together. The first tests compare world
 * ranges, outlines and parse errors directly, while the last starts a game at a chosen level,
 * renders its world and inspects the pixels. World looks are tried against one fixed room with
 * blocks, so a look added to a world is covered without a new case.
 */
using Tautline.Content;
using Tautline.Content.Levels;
using Tautline.Content.Worlds;
using Tautline.Desktop;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class SceneryTests
{
    [Fact]
    public void Every_level_belongs_to_exactly_one_world()
    {
        var claimed = WorldCatalogue.All
            .SelectMany(world => Enumerable.Range(world.FirstLevel, world.LastLevel - world.FirstLevel + 1));

        Assert.Equal(Enumerable.Range(1, Constants.TotalLevels), claimed);
    }

    [Fact]
    public void A_ledge_and_its_wall_share_one_outline()
    {
        // The wall covers 5 and the ledge 2.5, and they share 0.5, so the cells must add up to 7
        // with no overlap. The ledge's top edge starts in the inner corner at (1, 3), hence not
        // convex, and ends at its free corner.
        var union = new WallUnion([new Rect(0, 0, 1, 5), new Rect(0.5f, 2, 2.5f, 1)]);

        Assert.Equal(7, union.Cells.Sum(cell => cell.Width * cell.Height));
        Assert.Equal(8, union.Edges.Count);
        Assert.Contains(new WallEdge(new Vector2(1, 3), new Vector2(3, 3), StartsConvex: false, EndsConvex: true), union.Edges);
        // Inset edges must still join end to start, which holds only if convex and inner corners
        // are shortened or lengthened the right way.
        Assert.All(union.Edges, edge => Assert.Contains(union.Edges, next => next.Inset(0.1f).Start == edge.Inset(0.1f).End));
    }

    [Fact]
    public void A_prop_of_another_world_is_an_error_with_its_line()
    {
        const string Level = "room: { width: 6, height: 8 }\nhero: [0, 0]\nprops:\n  - { kind: anvil, at: [1, 0] }";

        // The same text parses for level 19, so the error for level 1 comes from the world and not
        // from the YAML.
        LevelReader.Parse(19, Level);
        var error = Assert.Throws<AssetException>(() => LevelReader.Parse(1, Level));

        Assert.StartsWith("assets/levels/01.yaml:4: expected one of potted-palm", error.Message);
    }

    [Fact]
    public void Windows_keep_clear_of_the_blocks_and_of_one_another_in_every_look()
    {
        var room = new Rect(-3, 0, 6, 16);
        Rect[] blocks = [new(-3, 3, 2.5f, 0.6f), new(0.5f, 7, 2.5f, 3), new(-0.5f, 12, 1, 1)];

        Assert.All(WorldCatalogue.All, world => Assert.Equal(world.LastLevel - world.FirstLevel + 1, world.Looks.Length));
        foreach (var look in WorldCatalogue.All.SelectMany(world => world.Looks).Where(look => look.Room.Centerpiece is null))
        {
            var wall = new BackWall(look, room, blocks, stage: []);
            Rect[] taken = [.. blocks, .. wall.Windows.Select(window => window.Area), wall.OpenAir ?? default];

            Assert.True(wall.Windows.Count > 0 || wall.OpenAir is not null);
            // Each window is itself in the taken list, so exactly one overlap means that it meets
            // nothing but itself.
            Assert.All(wall.Windows, window => Assert.Single(taken, window.Area.Overlaps));
        }
    }

    [Theory]
    [InlineData(1, 4, 7, 0, 3.5f)]
    [InlineData(10, 6, 24, 0, 22)]
    [InlineData(19, 16, 7, -7, 3)]
    [InlineData(28, 5.5f, 9, 2, 8)]
    [InlineData(37, 3, 12, 0, 4)]
    [InlineData(46, 9, 15, 4, 12)]
    public void The_scenery_leaves_no_gap_wherever_the_camera_looks(int level, float width, float height, float x, float y)
    {
        var yaml = $"room: {{ width: {width}, height: {height} }}\nhero: [0, 0]";
        using var game = GameDriver.AtHome(GameOptions.AtLevel(level, yaml));
        var camera = Camera.Main!;
        camera.Transform.Position = new Vector3(x, y, 0);
        camera.OrthographicSize = 7.2f;
        // A transparent background lets a gap show up as low alpha. The view is 14.4 units high
        // and 8.1 wide, larger than the room of level 1.
        camera.Background = default;
        Screen.Resize(135, 240);
        var list = new DrawList();
        list.Collect();
        // Shapes on the screen layer would cover gaps in the world behind them, so they are
        // dropped before the picture is taken.
        list.Screen.Clear();

        var alphas = Snapshot.Take(list, Screen.Width, Screen.Height).Rgba.Chunk(Pixels.BytesPerPixel).Select(pixel => pixel[^1]);

        Assert.InRange(alphas.Min(), 250, 255);
        Assert.Equal(WorldCatalogue.OfLevel(level).Name, BgManager.Instance.GetCurrentBgData().bgObject.Name);
    }
}
