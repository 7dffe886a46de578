using Tautline.Game.Characters;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Weapons;

namespace Tautline.Game.Blocks;

/// <summary>Fires a beam along its right axis and rests, in turns. The beam kills all but bosses, and sets off bombs.</summary>
public sealed class Laser : AudioLoopBlock
{
    const float LengthWithoutHit = 100;

    /// <summary>The share of a rest that passes before the warning.</summary>
    const float QuietShare = 0.5f;

    const float TextureLength = 3;
    const float TextureRepeatsPerSecond = 8;

    Vector3 _startPos;
    Vector3 _endPos;
    bool _active = true;
    float _timer;

    /// <summary>The seconds of each firing phase and of each rest. With 0 it fires for ever.</summary>
    public float cycle { get; init; } = 2;

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>The effect at the beam's source, which is also the warning.</summary>
    public required GameObject laserStart { get; init; }

    public required GameObject laserEnd { get; init; }

    public required AudioSource chargeAudioSource { get; init; }

    /// <summary>Keeps the beam in the plane z = 0.</summary>
    public bool in2D { get; init; }

    public override void Update()
    {
        base.Update();
        AnimateBeam();
        if (cycle != 0)
        {
            AdvancePhase();
        }

        if (_active && in2D)
        {
            ShootIn2D();
        }
        else if (_active)
        {
            Shoot();
        }
    }

    /// <summary>Hides the beam and the effects at both its ends.</summary>
    public void Disable()
    {
        lineRenderer.GameObject.SetActive(false);
        laserStart.SetActive(false);
        laserEnd.SetActive(false);
    }

    static void CheckHit(Collider collider)
    {
        if (!collider.IsCharacter())
        {
            collider.GameObject.Find<Bomb>()?.Explosion();
        }
        else if (collider.GameObject.Get<Character>() is var victim and not BossEnemy)
        {
            Flame.Burn(victim);
        }
    }

    void AnimateBeam()
    {
        lineRenderer.TextureScale = new Vector2(Vector3.Distance(_startPos, _endPos) / TextureLength, 1);
        var scrolled = lineRenderer.TextureOffset.X - TextureRepeatsPerSecond * Time.DeltaTime;
        lineRenderer.TextureOffset = new Vector2(scrolled % 1, 0);
    }

    void AdvancePhase()
    {
        _timer += Time.DeltaTime;
        if (!_active && _timer >= cycle * QuietShare && !laserStart.ActiveSelf)
        {
            Warn();
        }

        if (_timer >= cycle)
        {
            (_active, _timer) = (!_active, 0);
            if (!_active)
            {
                Disable();
            }
        }
    }

    void Warn()
    {
        laserStart.SetActive(true);
        if (setting_SoundEnable.Value)
        {
            chargeAudioSource.Enabled = true;
            chargeAudioSource.Play();
        }
    }

    void Shoot() => Fire(Transform.Position, Transform.Right);

    void ShootIn2D() => Fire(Transform.Position.WithZ(0), Transform.Right.WithZ(0).NormalizedOrZero());

    void Fire(Vector3 origin, Vector3 direction)
    {
        if (Physics.Raycast(origin, direction) is not { } hit)
        {
            DrawLine(origin, origin + direction * LengthWithoutHit);
            laserEnd.SetActive(false);
            laserStart.SetActive(false);
            return;
        }

        DrawLine(origin, hit.Point);
        laserStart.Transform.Position = origin;
        laserStart.SetActive(in2D);
        chargeAudioSource.Enabled = false;
        laserEnd.Transform.Position = hit.Point;
        laserEnd.SetActive(true);
        CheckHit(hit.Collider);
    }

    void DrawLine(Vector3 start, Vector3 end)
    {
        (_startPos, _endPos) = (start, end);
        lineRenderer.GameObject.SetActive(true);
        lineRenderer.SetPosition(0, start);
        lineRenderer.SetPosition(1, end);
    }
}
