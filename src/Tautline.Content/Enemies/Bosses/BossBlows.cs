using Tautline.Content.Effects;
using Tautline.Game.Characters.Enemies.EnemyProperties;

namespace Tautline.Content.Enemies;

/// <summary>Marks each hit that a boss survives, in front of its bulk.</summary>
sealed class BossBlows(BossProperty boss, HurtMarks marks, ParticleSystem sparks) : Component, ILateUpdatable
{
    int _hitPoints;

    public void LateUpdate()
    {
        if (boss.CurrentHp < _hitPoints && boss.CurrentHp > 0)
        {
            marks.ShowBlow();
            sparks.Play();
        }

        _hitPoints = boss.CurrentHp;
    }
}
