using Tautline.Game.Managers;

namespace Tautline.Game.Characters.Enemies;

/// <summary>How the enemies that attack from afar look out for the hero.</summary>
static class HeroWatch
{
    const float GraceAfterStart = 1;

    /// <summary>Completes a moment after the player has started the level.</summary>
    public static async Task WaitForPlay(this Enemy enemy)
    {
        await enemy.WaitUntil(() => GameManager.Instance.startLevel);
        await enemy.Delay(GraceAfterStart);
    }

    /// <summary>Whether the enemy lives, is on the screen and has a clear line to a hero who may be attacked.</summary>
    public static bool CanSeeHero(this Enemy enemy)
    {
        if (enemy.isDead || LevelManager.Instance.currentHero is not { IsAlive: true } hero || !hero.IsAvailableToKill())
        {
            return false;
        }

        var eye = enemy.chest.Position;
        return CameraManager.Instance.CheckObjectIsVisible(enemy.GetCollider())
            && Physics.Raycast(eye, (hero.chest.Position - eye).NormalizedOrZero())?.Collider.GameObject.Tag == Tags.Player;
    }
}
