/*
 * Keeps one pool of effects per EffectType and plays them on request. OnCreate registers the
 * manager and fills the pools, which must happen before GetEffect is called, since a type without
 * a pool is an error there. The shock wave uses no pool: it is a single object that PlayShockWave
 * starts on a target with the configured values.
 */
namespace Tautline.Game.Managers;

/// <summary>Plays short effects from pools, so that a hit never waits for an object, and the skills' screen shock wave.</summary>
public sealed class VfxManager : Component
{
    const int PoolSize = 5;
    const int TentaclePoolSize = 15;
    const int CopiesOfEachVariant = 2;

    readonly Dictionary<EffectType, EffectPool> _pools = [];

    public static VfxManager Instance => Runtime.Current.Singletons.Get<VfxManager>();

    public required VfxData vfxData { get; init; }

    public required SharedVariable<bool> setting_BloodEnable { get; init; }

    public required ScreenShockWave shockWave { get; init; }

    public float shockWaveSpeed { get; init; }

    public float shockWaveMaxRadius { get; init; }

    public float shockWaveMaxAmplitude { get; init; }

    public float shockWaveWaveSize { get; init; }

    /// <summary>Plays an effect at a point. None for blood that is switched off, and for a type without a template.</summary>
    public ParticleSystem? GetEffect(Vector3 position, EffectType type)
    {
        // A type that OnCreate gave no pool throws, unlike the two quiet cases below. The blood
        // setting is tested before Take, so no effect is drawn from the pool when blood is off.
        var pool = _pools.GetValueOrDefault(type) ?? throw new ArgumentOutOfRangeException(nameof(type), type, null);
        if ((type == EffectType.Blood && !setting_BloodEnable.Value) || pool.Take() is not { } effect)
        {
            return null;
        }

        effect.GameObject.SetActive(true);
        // Moved before Play, so that a reused effect does not start where it was last shown.
        effect.Transform.Position = position;
        effect.Play();
        return effect;
    }

    /// <summary>Stops and hides every pooled effect.</summary>
    public void Clear()
    {
        foreach (var pool in _pools.Values)
        {
            pool.Clear();
        }
    }

    public void PlayShockWave(GameObject target, bool reverse)
    {
        shockWave.Play(target.Transform, shockWaveSpeed, shockWaveMaxRadius, shockWaveMaxAmplitude, shockWaveWaveSize, reverse);
    }

    protected override void OnCreate()
    {
        Runtime.Current.Singletons.Register(this);
        AddPool(EffectType.Blood, PoolSize, [vfxData.bloodExplosion]);
        AddPool(EffectType.TentacleCollision, TentaclePoolSize, [vfxData.tentacleCollisionEffect]);
        AddPool(EffectType.BombExplosion, PoolSize, [vfxData.bombExplosionEffect]);
        // Text effects come in several variants, so the count applies to each: three templates ask
        // for six objects.
        AddPool(EffectType.AttentionText, CopiesOfEachVariant, vfxData.attentionText);
        AddPool(EffectType.HitText, CopiesOfEachVariant, vfxData.hitText);
        AddPool(EffectType.MissText, PoolSize, [vfxData.missText]);
    }

    void AddPool(EffectType type, int copiesOfEach, IEnumerable<ParticleEffect?> templates)
    {
        // OfType drops null templates. The type still gets its pool, so a missing template leads
        // GetEffect to return null, not to throw.
        _pools[type] = new EffectPool(type, [.. templates.OfType<ParticleEffect>()], GameObject);
        _pools[type].Fill(copiesOfEach);
    }
}
