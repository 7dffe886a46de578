using Tautline.Driving;

namespace Tautline.Tests;

/// <summary>Plays a room of level objects in the real game. A lookout on a high shelf keeps the level from being won.</summary>
public abstract class BlockTest : GameTest
{
    /// <summary>The wall across the room from the hero, at about the height of its chest.</summary>
    protected static readonly Vector2 FarWall = new(3, 0.7f);

    protected List<string> Heard { get; private set; } = [];

    protected List<T> All<T>() where T : class => Game.LivePart.FindAllInChildren<T>();

    protected T The<T>() where T : class => Assert.Single(All<T>());

    /// <summary>The arguments are the insides of the level file's lists.</summary>
    protected void Play(string objects, string enemies = "")
    {
        Game = GameDriver.Playing(level: 1, $$"""
            room: { width: 6, height: 9 }
            hero: [-2.4, 0]
            walls: [{ from: [2, 7.3], to: [3, 7.8] }]
            objects: [{{objects}}]
            enemies: [{ kind: lookout, at: [2.5, 7.8] }, {{enemies}}]
            """);
        Heard = Game.ListenToSounds();
    }

    protected void FlyTo(Vector2 point)
    {
        Game.Shoot(point);
        Game.WaitForLanding();
    }

    protected int TimesHeard(string sound) => Heard.Count(name => name.Contains(sound));
}
