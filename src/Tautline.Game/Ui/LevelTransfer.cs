/*
 * Lays a cover over the screen in three steps: Show fades it in, the caller's action runs behind
 * it, and Hide fades it out and switches the object off. Play starts the Transfer routine, which
 * times these steps by fixed waits rather than by the tweens' ends, so showDuration has to match
 * the real length of the entrance.
 */
using Tautline.Game.Managers;
using Tautline.Game.Utils;

namespace Tautline.Game.Ui;

/// <summary>Covers the screen, in the colours of the coming world, while one level gives way to the next.</summary>
public sealed class LevelTransfer : Component
{
    const float TitleZoom = 5;
    const float PauseAfterLoad = 0.1f;
    const float LongestBlinkDelay = 0.2f;

    /// <summary>
    /// Taken once in OnCreate, because Show and Hide both zoom the title away from it.
    /// </summary>
    Vector3 _titleScale;

    public required Image titleImage { get; init; }
    public required Image bgImage { get; init; }
    public required GameObject blinkGroupObject { get; init; }

    /// <summary>Decorations that appear one by one.</summary>
    public required IReadOnlyList<GameObject> blinkObjects { get; init; }

    /// <summary>Decorations that take the world's item colour.</summary>
    public required IReadOnlyList<Image> itemImages { get; init; }

    public float showDuration { get; init; } = 0.3f;
    public float closeDuration { get; init; } = 0.2f;

    /// <summary>Plays the whole transition, and runs the action while nothing can be seen behind it.</summary>
    public void Play(float idleTime, Action? loadAction)
    {
        GameObject.SetActive(true);
        StartRoutine(Transfer(idleTime, loadAction));
    }

    public void Show()
    {
        GameObject.SetActive(true);
        SetColors();
        bgImage.Alpha = 0;
        titleImage.Alpha = 0;
        titleImage.Transform.LocalScale = _titleScale * TitleZoom;

        var half = showDuration / 2;
        bgImage.FadeTo(1, half).OnComplete(() =>
        {
            titleImage.FadeTo(1, half);
            titleImage.Transform.ScaleTo(_titleScale, half).WithEase(Ease.OutBack);
        });
        PlayBlinkAnim();
    }

    public void Hide()
    {
        blinkGroupObject.SetActive(false);
        bgImage.FadeTo(0, closeDuration);
        titleImage.FadeTo(0, closeDuration);
        titleImage.Transform.ScaleTo(_titleScale * TitleZoom, closeDuration).OnComplete(() => GameObject.SetActive(false));
    }

    protected override void OnCreate() => _titleScale = titleImage.Transform.LocalScale;

    IEnumerable<Wait> Transfer(float idleTime, Action? loadAction)
    {
        Show();
        // With the default durations and an idleTime of 1, the action runs at 1.3 seconds, Hide
        // starts at 1.4 and the object goes off at about 1.6.
        yield return Wait.Seconds(showDuration + idleTime);
        loadAction?.Invoke();
        yield return Wait.Seconds(PauseAfterLoad);
        Hide();
    }

    void SetColors()
    {
        // Read before loadAction runs, so the current background data must already be that of the
        // coming world when Show is called.
        var world = BgManager.Instance.GetCurrentBgData();
        bgImage.Color = world.transferBgColor;
        foreach (var image in itemImages)
        {
            image.Color = world.transferItemColor;
        }
    }

    void PlayBlinkAnim()
    {
        blinkGroupObject.SetActive(true);
        foreach (var decoration in blinkObjects)
        {
            decoration.SetActive(false);
            // Each decoration draws its own delay of up to 0.2 seconds, within the default
            // entrance of 0.3.
            this.ActionDelay(() => decoration.SetActive(true), Chance.Cosmetic.Between(0, LongestBlinkDelay)).Forget();
        }
    }
}
