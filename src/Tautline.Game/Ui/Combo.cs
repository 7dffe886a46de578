/*
 * Counts kills that come close together and announces the streak with a voice and a picture.
 * OnEnemyDead raises the count and starts the Announce routine, while Update measures the time
 * since the last kill. Announce picks the picture and clip from the count it was given and moves
 * the image through GraphicMotion on unscaled time. Reset hides the image and puts the counters
 * back to the start.
 */
using Tautline.Game.Managers;

namespace Tautline.Game.Ui;

/// <summary>Announces kills that follow each other quickly, with a fanfare and a picture on its own image.</summary>
public sealed class Combo : Component, IUpdatable
{
    /// <summary>The longest gap between two kills of one streak.</summary>
    const float MinComboTime = 3;

    const int FirstPictureCount = 2;
    const float AnnounceDelay = 0.1f;
    const float GrowTime = 0.5f;
    const float HoldTime = 1;
    const float ShrinkTime = 0.25f;
    const float VoiceVolume = 0.35f;

    readonly GraphicMotion _motion = new(TimeBase.Unscaled);
    Image _image = null!;
    float _timer;
    /// <summary>
    /// Set by the first announcement that plays, whatever its count; from then on a count of 1
    /// stays silent.
    /// </summary>
    bool _hasFirstBlood;
    /// <summary>
    /// Holds the timer at zero until the first kill, so that one is never judged late.
    /// </summary>
    bool _startCount;
    int _comboCount;
    Routine? _announcement;

    /// <summary>The pictures of a double, triple, quadra and penta kill.</summary>
    public required IReadOnlyList<Sprite> comboSprites { get; init; }

    public required Sprite legendarySprite { get; init; }
    public required IReadOnlyList<AudioClip> firstBloodSfx { get; init; }
    public required IReadOnlyList<AudioClip> doubleKillSfx { get; init; }
    public required IReadOnlyList<AudioClip> tripleKillSfx { get; init; }
    public required IReadOnlyList<AudioClip> quadraKillSfx { get; init; }
    public required IReadOnlyList<AudioClip> pentaKillSfx { get; init; }
    public required IReadOnlyList<AudioClip> legendaryKillSfx { get; init; }

    public void Reset()
    {
        _motion.Set(_image, alpha: 0, scale: 0);
        _timer = 0;
        _hasFirstBlood = false;
        _startCount = false;
        _comboCount = 0;
    }

    public void Update()
    {
        if (_startCount)
        {
            _timer += Time.DeltaTime;
        }
    }

    public void OnEnemyDead()
    {
        _startCount = true;
        _comboCount++;
        if (_timer > MinComboTime)
        {
            _comboCount = 0;
        }
        else if (GameObject.IsActive)
        {
            // A newer kill replaces the running announcement, so two kills within AnnounceDelay
            // sound only once, with the higher count.
            _announcement?.Stop();
            _announcement = StartRoutine(Announce(_comboCount));
        }

        _timer = 0;
    }

    public IReadOnlyList<AudioClip> GetSfx(int comboCount) => comboCount switch
    {
        1 => firstBloodSfx,
        2 => doubleKillSfx,
        3 => tripleKillSfx,
        4 => quadraKillSfx,
        5 => pentaKillSfx,
        _ => legendaryKillSfx,
    };

    protected override void OnCreate() => _image = GameObject.Get<Image>();

    protected override void OnStart() => Reset();

    // Hiding the screen ends an announcement halfway, and a revive brings the screen back without a reset.
    protected override void OnDisable() => _motion.Set(_image, alpha: 0, scale: 0);

    IEnumerable<Wait> Announce(int count)
    {
        yield return Wait.Seconds(AnnounceDelay);
        if (count >= FirstPictureCount)
        {
            // A count of 2 takes picture 0 and 5 takes picture 3; past the end of the four
            // pictures, 6 or more falls back to the legendary sprite.
            _image.Sprite = comboSprites.ElementAtOrDefault(count - FirstPictureCount) ?? legendarySprite;
            _motion.Set(_image, alpha: 0, scale: 0);
            _motion.To(_image, alpha: 1, scale: 1, GrowTime, scaleEase: Ease.OutBack);
        }
        else if (_hasFirstBlood)
        {
            yield break;
        }

        _hasFirstBlood = true;
        SoundManager.Instance.PlaySfx(GetSfx(count), VoiceVolume);
        // The hold starts along with the growth, so of its 1 second the picture grows for 0.5 and
        // rests for 0.5.
        yield return Wait.UnscaledSeconds(HoldTime);
        _motion.To(_image, alpha: 0, scale: 0, ShrinkTime, scaleEase: Ease.OutBack);
    }
}
