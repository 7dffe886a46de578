/*
 * Turns a death into its consequence: a hero's loses the level, an enemy's raises the count, the
 * event and the win check. GameManager zeroes the count at each set-up and retry.
 */
using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Game.Managers;

/// <summary>The registry to which every character reports its death.</summary>
public sealed partial class CharacterManager : Component
{
    public static CharacterManager Instance => Runtime.Current.Singletons.Get<CharacterManager>();

    public required GameEvent<int> event_KillEnemy { get; init; }

    public int deadEnemiesCount { get; set; }

    public void OnKillCharacter(Character? character)
    {
        if (character is Hero)
        {
            Log.Info("Kill Hero");
            GameManager.Instance.Lose();
        }
        else if (character is Enemy)
        {
            OnKillEnemy();
        }
    }

    protected override void OnCreate()
    {
        Runtime.Current.Singletons.Register(this);
        BuildCatalogue();
        ReplaceUnknownSkin();
    }

    void OnKillEnemy()
    {
        Log.Info("Kill Enemy");
        // Read before this death is counted. With 3 enemies, the check after the second death arms
        // the flag, and the third death switches the camera.
        if (CameraManager.Instance.enableSlowCamera)
        {
            CameraManager.Instance.EnableSlowCamera();
        }

        deadEnemiesCount++;
        event_KillEnemy.Raise(deadEnemiesCount);
        GameManager.Instance.CheckWinOrLose();
    }
}
