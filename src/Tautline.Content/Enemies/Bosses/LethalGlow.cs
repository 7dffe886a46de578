using Tautline.Content.Effects;
using Tautline.Content.Figures;
using Tautline.Game.Characters.Enemies;

namespace Tautline.Content.Enemies.Bosses;

/// <summary>The one sign of every boss that a touch would kill: it runs white-hot inside a spiky blaze.</summary>
sealed class LethalGlow : Component, ILateUpdatable
{
    const float UsualHeat = 0.38f;
    const float Flicker = 0.12f;
    const float FlickersPerSecond = 7;

    static readonly Color Hot = Color.Hex(0xFFE2A8);

    bool _isShown;

    public required BossEnemy Boss { get; init; }

    /// <summary>The boss's own copy.</summary>
    public required Material Skin { get; init; }

    public required ParticleSystem Blaze { get; init; }

    public static void AddTo(BossEnemy boss, Figure figure, Vector2 size)
    {
        figure.Renderer.Material = figure.Renderer.Material.Copy();
        var blaze = boss.GameObject.AddEffect("lethal");
        blaze.Transform.LocalPosition = size.Y / 2 * Vector3.UnitY;
        blaze.Transform.LocalScale = new Vector3(size.Y);
        boss.GameObject.Add(new LethalGlow { Boss = boss, Skin = figure.Renderer.Material, Blaze = blaze });
    }

    public void LateUpdate()
    {
        var isLethal = Boss.IsLethal && !Boss.isDead;
        var heat = UsualHeat + Flicker * MathF.Sin(MathF.Tau * FlickersPerSecond * (float)Time.Now);
        Skin.Emission = Hot with { A = isLethal ? heat : 0 };
        if (isLethal == _isShown)
        {
            return;
        }

        _isShown = isLethal;
        if (isLethal)
        {
            Blaze.Play();
        }
        else
        {
            Blaze.Clear();
        }
    }
}
