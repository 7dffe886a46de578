using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies;

/// <summary>The one sign of every boss that a touch would kill: it runs white-hot inside a spiky blaze.</summary>
sealed class LethalGlow(BossEnemy boss, Material skin) : Component, ILateUpdatable
{
    const float UsualHeat = 0.22f;
    const float Flicker = 0.08f;
    const float FlickersPerSecond = 7;

    /// <summary>A broad boss would hide a blaze that went by its height alone.</summary>
    const float RoomPerWidth = 1.45f;

    static readonly Color Hot = Color.Hex(0xFFD98A);

    public static void AddTo(BossEnemy boss, Figure figure, Vector2 size)
    {
        figure.Renderer.Material = figure.Renderer.Material.Copy();
        boss.GameObject.Add(new LethalGlow(boss, figure.Renderer.Material));

        var blaze = boss.GameObject.AddEffect("lethal");
        blaze.Transform.LocalPosition = size.Y / 2 * Vector3.UnitY;
        blaze.Transform.LocalScale = new Vector3(MathF.Max(size.Y, RoomPerWidth * size.X));
        boss.GameObject.Add(new ConditionWatcher(() => Burns(boss), began: blaze.Play, ended: blaze.Clear));
    }

    public void LateUpdate()
    {
        var heat = UsualHeat + Flicker * MathF.Sin(MathF.Tau * FlickersPerSecond * (float)Time.Now);
        skin.Emission = Hot.WithAlpha(Burns(boss) ? heat : 0);
    }

    static bool Burns(BossEnemy boss) => boss.IsLethal && !boss.isDead;
}
