/*
 * Builds a small room for each group of level objects, has the hero fire once at a chosen point,
 * and saves a series of pictures that shows how the objects react. Each entry of Showrooms holds
 * the room as YAML, the level to play it as and the point to aim at. Write starts a fresh game for
 * each entry, lets it settle, frames it through LevelShots.FrameWholeRoom, and takes picture 0
 * before the shot and one more after each of the Intervals. The framing holds for the whole
 * series, so its pictures can be compared directly.
 */
using Tautline.Desktop;
using Tautline.Driving;

namespace Tautline.Playtest.Shots;

/// <summary>Every level object in a showroom: at rest, and at some moments after one shot of the hero.</summary>
static class ObjectShots
{
    const float SettleTime = 0.7f;

    /// <summary>The seconds from each picture to the next.</summary>
    static readonly float[] Intervals = [0.45f, 0.15f, 0.25f, 0.4f, 0.5f, 1.3f];

    /// <summary>
    /// Rooms are centered on x = 0 with the floor at y = 0, so a width of 5.5 spans -2.75 to 2.75,
    /// and Target uses the same coordinates. What a mover or rotor carries is placed relative to
    /// its carrier instead: spikes from y = -0.75 to -0.3 hang from the underside of a block 0.6
    /// high. A target has to match its layout: in "switches" it lies beside the switch on the left
    /// edge, and in "bridge" the line from the hero's position to the target crosses the top of the
    /// planks near x = -1.7.
    /// </summary>
    static readonly Showroom[] Showrooms =
    [
        new("breakables", Level: 28, Target: new(2.75f, 1.2f), """
            room: { width: 5.5, height: 6 }
            hero: [-2.2, 0]
            walls: [{ from: [-2.75, 3], to: [-1.5, 3.5] }, { from: [1.5, 3], to: [2.75, 3.5] }]
            objects:
              - { kind: glass, from: [-1.3, 0], to: [-1.1, 2] }
              - { kind: crate, at: [-0.2, 0] }
              - { kind: crate, at: [-0.15, 0.9] }
              - { kind: crate, at: [-0.2, 1.8], size: 0.7 }
              - { kind: stall, at: [1.4, 0] }
              - { kind: planks, from: [-1.5, 3.25], to: [1.5, 3.5] }
              - { kind: stall, at: [1.9, 3.5] }
              - { kind: planks, from: [-2, 3.5], to: [-1.75, 6] }
            enemies: [{ kind: lookout, at: [-0.5, 3.5] }, { kind: lookout, at: [1.7, 3.5], facing: left }]
            """),
        new("bridge", Level: 19, Target: new(-0.6f, 0), """
            room: { width: 5.5, height: 5 }
            hero: [-2.3, 3.2]
            walls: [{ from: [-2.75, 0], to: [-2.1, 3.2] }, { from: [-2.1, 0], to: [0, 0.9] }, { from: [2.2, 0], to: [2.75, 2] }]
            objects:
              - { kind: planks, from: [-2.1, 1.75], to: [2.2, 2] }
              - { kind: melt, from: [0, 0], to: [2.2, 0.7] }
            enemies: [{ kind: lookout, at: [0.7, 2] }, { kind: lookout, at: [1.6, 2] }]
            """),
        new("switches", Level: 10, Target: new(-2.75f, 2.5f), """
            room: { width: 5.5, height: 6 }
            hero: [-0.5, 0]
            walls: [{ from: [1, 2], to: [2.75, 2.5] }, { from: [-2.75, 4], to: [-1.5, 4.5] }, { from: [0.8, 4], to: [2.75, 4.5] }]
            objects:
              - { kind: gate, id: door, from: [1.1, 0], to: [1.4, 2] }
              - { kind: gate, id: hatch, from: [-1.5, 4.15], to: [0.8, 4.45] }
              - { kind: gate, id: spare, from: [1.1, 2.5], to: [1.4, 4], slides: down }
              - { kind: switch, at: [-2.75, 2.4], facing: right, opens: [hatch], closes: [door] }
              - { kind: switch, at: [2.1, 2.5], opens: [spare] }
              - { kind: crate, at: [-0.8, 4.45] }
              - { kind: laser, at: [0.45, 6], facing: down, cycle: 0 }
            enemies: [{ kind: lookout, at: [0.45, 0] }, { kind: lookout, at: [-0.05, 4.45] }]
            """),
        new("hazards", Level: 46, Target: new(-0.9f, 0), """
            room: { width: 5.5, height: 6 }
            hero: [-2.4, 1.2]
            walls: [{ from: [-2.75, 0], to: [-2, 1.2] }, { from: [0.2, 0], to: [0.7, 1.2] }]
            objects:
              - { kind: water, from: [-2, 0], to: [0.2, 0.8] }
              - { kind: melt, from: [0.7, 0], to: [2.75, 0.8] }
              - { kind: flame, at: [0.45, 1.2] }
              - { kind: flame, at: [2.75, 2.4], facing: left, length: 1.8 }
              - { kind: thorns, from: [-2.75, 2.5], to: [-2.35, 4.6], facing: right }
              - { kind: thorns, from: [0.6, 5.2], to: [2.75, 6], facing: down }
              - { kind: spikes, from: [-2.75, 5.55], to: [-0.5, 6], facing: down }
              - { kind: spikes, from: [2.3, 3], to: [2.75, 4.4], facing: left }
              - { kind: laser, at: [2.75, 4.8], facing: left, cycle: 0.5 }
            """),
        new("carriers", Level: 19, Target: new(2.75f, 0.5f), """
            room: { width: 7, height: 8 }
            hero: [-1, 0]
            objects:
              - { kind: spikes, from: [1.5, 0], to: [3.5, 0.45] }
              - kind: mover
                path: [[-2.5, 6.5], [-2.5, 5]]
                on: piston
                size: [1.4, 0.6]
                carries: [{ kind: spikes, from: [-0.7, -0.75], to: [0.7, -0.3], facing: down }]
              - kind: mover
                path: [[0, 6.3], [2.5, 6.3]]
                on: cable
                size: [0.7, 0.7]
                carries:
                  - { kind: spikes, from: [-0.35, -0.75], to: [0.35, -0.35], facing: down }
                  - { kind: spikes, from: [-0.75, -0.35], to: [-0.35, 0.35], facing: left }
                  - { kind: spikes, from: [0.35, -0.35], to: [0.75, 0.35], facing: right }
              - kind: mover
                path: [[-3.1, 1.3], [-3.1, 3.5]]
                carries: [{ kind: laser, at: [0, 0], facing: right }]
              - kind: rotor
                at: [1, 3.3]
                carries:
                  - { kind: flame, at: [0.7, 0], facing: right, length: 1.1 }
                  - { kind: flame, at: [-0.35, 0.6], facing: 120, length: 1.1 }
                  - { kind: flame, at: [-0.35, -0.6], facing: 240, length: 1.1 }
            """),
    ];

    public static void Write(string folder, string? filter)
    {
        // The filter is case-sensitive here, and without one all showrooms are drawn.
        foreach (var room in Showrooms.Where(room => room.Name.Contains(filter ?? "")))
        {
            using var game = GameDriver.Playing(room.Level, room.Yaml);
            game.Run(SettleTime);
            // Framing comes before the shot because it runs a step of its own; it also hides the
            // canvases, so that they do not cover the room.
            LevelShots.FrameWholeRoom(game);
            Snapshot.Save(Path.Combine(folder, $"{room.Name}-0.png"));
            game.Shoot(room.Target);
            // The intervals add up, so pictures 1 to 6 show the room 0.45, 0.6, 0.85, 1.25, 1.75
            // and 3.05 s after the shot; a change to one of them shifts the later ones too.
            foreach (var (index, interval) in Intervals.Index())
            {
                game.Run(interval);
                Snapshot.Save(Path.Combine(folder, $"{room.Name}-{index + 1}.png"));
            }
        }
    }

    /// <param name="Level">Decides the world that it stands in.</param>
    sealed record Showroom(string Name, int Level, Vector2 Target, string Yaml);
}
