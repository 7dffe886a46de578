/*
 * Moves a graphic's opacity towards a faded or a full value after each frame's updates, depending
 * on whether the hero or an enemy is behind it on the screen.
 */
using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.Managers;

namespace Tautline.Content.Screens;

/// <summary>Fades a part of the HUD while somebody stands behind it.</summary>
sealed class SeeThrough(Graphic graphic) : Component, ILateUpdatable
{
    const float FadedAlpha = 0.35f;
    const float FadeRate = 12;

    /// <summary>From a figure's chest to its edge, as a share of the screen's height.</summary>
    const float FigureReach = 0.025f;

    public bool AlsoWhileAiming { get; init; }

    public void LateUpdate()
    {
        var alpha = (AlsoWhileAiming && AimController.Instance.IsAiming()) || HidesSomebody() ? FadedAlpha : 1;
        // The exponential is the share of the gap that remains, so the fade takes equally long at
        // any frame rate. At 60 frames a second it is about 0.82, which closes 18% of the gap per
        // frame.
        graphic.Alpha = float.Lerp(alpha, graphic.Alpha, MathF.Exp(-FadeRate * Time.RealDeltaTime));
    }

    protected override void OnCreate() => graphic.FadesChildren = true;

    /// <summary>
    /// Tests the hero first and stops at the first figure found.
    /// </summary>
    bool HidesSomebody()
    {
        var area = graphic.RectTransform.ScreenRect.Grown(FigureReach * Screen.Height);
        var enemies = LevelManager.Instance.currentEnemies;
        var hides = IsIn(area, LevelManager.Instance.currentHero);
        for (var index = 0; index < enemies.Count && !hides; index++)
        {
            hides = IsIn(area, enemies[index]);
        }

        return hides;
    }

    /// <summary>
    /// A missing or dead character, or a scene without a main camera, counts as hiding nobody.
    /// </summary>
    static bool IsIn(Rect area, Character? character) => character is { IsAlive: true, isDead: false }
        && Camera.Main is { } camera
        && area.Contains(camera.WorldToScreen(character.chest.Position));
}
