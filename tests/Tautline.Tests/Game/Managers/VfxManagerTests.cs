/*
 * Checks how VfxManager hands out pooled particle effects: when a pool grows, when copies are
 * reused, and what the blood setting suppresses. Blood is enabled before the rig is built, because
 * GetEffect returns null for it otherwise. PlayMany gathers the returned effects in a set, so
 * comparing sets between rounds shows whether the same copies came back.
 */
using Tautline.Content.Effects;
using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Tests;

public sealed class VfxManagerTests : EngineTest
{
    readonly SharedAssets _shared = new();

    public VfxManagerTests()
    {
        _shared.setting_BloodEnable.Value = true;
        Create(self => VfxRig.Build(self, _shared));
    }

    /// <summary>
    /// Each size is the number of copies that can play before growth. For Blood, 5 copies serve
    /// five calls and the sixth adds one child and logs a message; HitText grows without logging.
    /// </summary>
    [Theory]
    [InlineData(EffectType.Blood, 5, true)]
    [InlineData(EffectType.TentacleCollision, 15, true)]
    [InlineData(EffectType.HitText, 10, false)]
    public void A_pool_grows_only_when_all_its_copies_play_and_then_reuses_them(EffectType type, int size, bool warns)
    {
        var copiesAtFirst = VfxManager.Instance.Transform.Children.Count;

        var played = PlayMany(type, size + 1);
        // A set drops repeats, so reaching size + 1 proves that no playing copy was handed out
        // twice.
        Assert.Equal(size + 1, played.Count);
        Assert.Equal(copiesAtFirst + 1, VfxManager.Instance.Transform.Children.Count);
        Assert.Equal(warns ? [$"VfxManager: Init effect: {type}"] : [], Logged.Messages);

        // Two seconds let the copies finish, after which the same number of calls must be met from
        // the enlarged pool.
        Run(2);
        Assert.True(played.SetEquals(PlayMany(type, size + 1)));

        // Called while the second round is still playing, so Clear itself has to stop and
        // deactivate the copies, yet leave them fit for reuse.
        VfxManager.Instance.Clear();
        Assert.All(played, effect => Assert.False(effect.IsPlaying || effect.GameObject.IsActive));
        Assert.True(played.SetEquals(PlayMany(type, size + 1)));
    }

    [Fact]
    public void The_blood_setting_stops_blood_alone()
    {
        _shared.setting_BloodEnable.Value = false;

        // Evaluated lazily, when the assertion enumerates it; the setting has to be off by then.
        var silent = Enum.GetValues<EffectType>().Where(type => VfxManager.Instance.GetEffect(Vector3.One, type) is null);

        Assert.Equal([EffectType.Blood], silent);
        Assert.Throws<ArgumentOutOfRangeException>("type", () => VfxManager.Instance.GetEffect(Vector3.One, (EffectType)6));
    }

    static HashSet<ParticleSystem> PlayMany(EffectType type, int count)
    {
        return [.. Enumerable.Range(0, count).Select(_ => VfxManager.Instance.GetEffect(Vector3.One, type)!)];
    }
}
