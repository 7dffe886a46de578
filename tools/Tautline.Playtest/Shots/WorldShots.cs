/*
 * Plays a fixed set of rooms in each matching world and saves one picture of each, without the
 * layer drawn on the screen. The YAML sets the room, while the level number chooses the world.
 */
using Tautline.Content.Worlds;
using Tautline.Desktop;
using Tautline.Driving;

namespace Tautline.Playtest.Shots;

/// <summary>The same few rooms in each world, with nothing but the automatic dressing.</summary>
static class WorldShots
{
    const string Tower = """
        room: { width: 6, height: 20 }
        walls:
          - { from: [1, 2], to: [3, 2.5] }
          - { from: [-3, 4.6], to: [-0.8, 5.2] }
          - { from: [0.4, 7], to: [1.4, 8] }
          - { from: [-3, 11], to: [0.5, 11.5] }
          - { from: [0, 11], to: [0.5, 13] }
          - { from: [0.8, 15], to: [3, 15.5] }
        enemies:
          - { kind: baton, at: [2, 2.5], facing: left }
          - { kind: shield, at: [-1.8, 5.2], facing: right }
          - { kind: bomber, at: [-1.2, 11.5], facing: right }
        """;

    /// <summary>
    /// The tower appears twice, with the hero on the floor and on the ledge at 15.5, so that both
    /// ends of a tall room are seen.
    /// </summary>
    static readonly (string Name, string Yaml)[] Rooms =
    [
        ("low", "room: { width: 5, height: 7 }\nhero: [-1.5, 0]"),
        ("wide", "room: { width: 14, height: 8 }\nhero: [3, 0]"),
        ("foot", Tower + "\nhero: [-2, 0]"),
        ("top", Tower + "\nhero: [2, 15.5]"),
    ];

    public static void Write(string folder, string? filter)
    {
        foreach (var world in WorldCatalogue.All.Where(world => world.Name.Contains(filter ?? "")))
        {
            foreach (var (index, room) in Rooms.Index())
            {
                // Rooms take consecutive levels from the world's first, so a world needs at least
                // as many levels as there are rooms.
                using var game = GameDriver.AtHome(GameOptions.AtLevel(world.FirstLevel + index, room.Yaml));
                game.Run(1);
                var list = new DrawList();
                list.Collect();
                // Clearing works only between Collect and Take: earlier the list is still empty,
                // later the picture is done.
                list.Screen.Clear();
                var picture = Snapshot.Take(list, Screen.Width, Screen.Height);
                Snapshot.Save(picture, Path.Combine(folder, $"{world.Name}-{index}-{room.Name}.png"));
            }
        }
    }
}
