using Tautline.Game.Managers;

namespace Tautline.Content.Cameras;

/// <summary>
/// Leans the play view toward the enemies that are left, so that the player sees the way down or along a level.
/// </summary>
sealed class CameraLead : Component, ILateUpdatable
{
    // How far the middle of the view may be from the hero.
    const float MostSideways = 1.2f;
    const float MostDown = 2.6f;

    // How far from the middle of the view an enemy can stand, clear of the skill buttons and of the HUD.
    const float ClearBelow = 3.7f;
    const float ClearAbove = 3.5f;

    /// <summary>Units a real second: a drift that does not pull the eye from the kill that caused it.</summary>
    const float DriftSpeed = 4;

    Transform? _followed;

    public void LateUpdate()
    {
        var camera = CameraManager.Instance.mainCamera;
        if (camera.Follow is not { IsAlive: true } hero || LeadFrom(hero.Position.XY()) is not { } lead)
        {
            return;
        }

        var drifted = camera.Offset.WithZ(0).MovedToward(lead.WithZ(0), DriftSpeed * Time.UnscaledDeltaTime).XY();
        camera.Offset = hero == _followed ? drifted : lead;
        _followed = hero;
    }

    /// <summary>Halfway to the nearest enemy, and down to the lowest for as long as the nearest stays in view.</summary>
    static Vector2? LeadFrom(Vector2 hero)
    {
        Vector2? nearest = null;
        var lowest = float.PositiveInfinity;
        var enemies = LevelManager.Instance.currentEnemies;
        for (var index = 0; index < enemies.Count; index++)
        {
            if (enemies[index] is { IsAlive: true, isDead: false } enemy)
            {
                var way = enemy.Transform.Position.XY() - hero;
                nearest = nearest?.Length() <= way.Length() ? nearest : way;
                lowest = Math.Min(lowest, way.Y);
            }
        }

        if (nearest is not { } next)
        {
            return null;
        }

        var rise = Math.Max(lowest + ClearBelow, next.Y - ClearAbove);
        return Vector2.Clamp(new(next.X / 2, rise), new(-MostSideways, -MostDown), new(MostSideways, CameraRig.PlayOffset.Y));
    }
}
