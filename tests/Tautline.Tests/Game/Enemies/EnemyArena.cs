using Tautline.Driving;
using Tautline.Game.Managers;

namespace Tautline.Tests;

/// <summary>The real game in a plain room with the given cast.</summary>
static class EnemyArena
{
    /// <summary>Keeps a level from being won: it stands on a ledge in the top right corner, out of every line of fire.</summary>
    public const string Bystander = "{ kind: lookout, at: [2.4, 7] }";

    public static GameDriver Play(string enemies, string hero = "-2, 0", string walls = "", string objects = "")
    {
        return GameDriver.Playing(level: 1, $$"""
            room: { width: 5.5, height: 8.5 }
            hero: [{{hero}}]
            walls: [{ from: [2, 6.5], to: [2.75, 7] }, {{walls}}]
            objects: [{{objects}}]
            enemies: [{{enemies}}]
            """);
    }

    public static bool IsSlowed => Time.Scale < 1;

    public static bool IsPlaying(string effectName)
    {
        return VfxManager.Instance.GameObject.FindAllInChildren<ParticleSystem>()
            .Any(effect => effect.IsPlaying && effect.Effect.Name == effectName);
    }
}
