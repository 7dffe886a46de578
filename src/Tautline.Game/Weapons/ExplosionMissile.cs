using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;
using Tautline.Game.Utils;

namespace Tautline.Game.Weapons;

/// <summary>A boss's shot, used over and over: it flies straight to a wall and bursts there, or earlier on the hero.</summary>
public sealed class ExplosionMissile : Component, ITriggerListener
{
    const float GrowTime = 0.2f;

    Vector3 _activeScale;
    Tween? _moveTweener;
    Collider _collider = null!;

    /// <summary>The look of the flight. Its up axis points ahead.</summary>
    public required ParticleSystem activeEffect { get; init; }

    public required ParticleSystem explosionEffect { get; init; }
    public required AudioClip explosionSfx { get; init; }
    public required float speed { get; init; }

    /// <summary>The reach of the blast.</summary>
    public float radius { get; init; } = 1;

    /// <summary>Whether the last shot has exploded.</summary>
    public bool isDestroy { get; private set; }

    public void Prepare() => isDestroy = false;

    /// <summary>Launches the missile from where it stands, in place of any earlier flight. It needs a wall to fly at.</summary>
    public void Shoot(Vector3 dir)
    {
        if (Util.GetRaycastHit(Transform.Position, dir.NormalizedOrZero(), Layer.Wall) is not { } wall)
        {
            return;
        }

        isDestroy = false;
        GameObject.SetActive(true);
        _collider.Enabled = true;
        explosionEffect.Hide();
        ShowFlight(dir);
        _moveTweener?.Kill();
        _moveTweener = Transform.MoveTo(wall.Point, wall.Distance / speed).Linear().OnComplete(Explosion);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.GameObject.Tag == Tags.Player && _moveTweener is { IsRunning: true })
        {
            _moveTweener.Kill();
            Explosion();
        }
    }

    protected override void OnCreate()
    {
        _activeScale = activeEffect.Transform.LocalScale;
        _collider = GameObject.Get<Collider>();
    }

    void ShowFlight(Vector3 direction)
    {
        activeEffect.Transform.Rotation = Rotations.FromTo(Vector3.UnitY, direction.NormalizedOrZero());
        activeEffect.Transform.LocalScale = Vector3.Zero;
        activeEffect.Transform.ScaleTo(_activeScale, GrowTime);
        activeEffect.Show();
    }

    void Explosion()
    {
        isDestroy = true;
        activeEffect.Hide();
        explosionEffect.Show();
        _collider.Enabled = false;
        if (CameraManager.Instance.CheckObjectIsVisible(_collider))
        {
            SoundManager.Instance.PlaySfx(explosionSfx);
        }

        Blast.KillWithJolts(Transform.Position, radius, spares: character => character is BossEnemy);
    }
}
