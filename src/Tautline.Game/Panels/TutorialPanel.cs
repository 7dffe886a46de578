/*
 * Brings in the control pictures first and the close button later, each from a delayed call that
 * Show starts. Closing records that the tutorial was seen, asks for a save, and then starts play.
 * The pictures and the button share one motion helper, which sets their hidden state and animates
 * them out of it.
 */
using Tautline.Game.Managers;
using Tautline.Game.Ui;
using Tautline.Game.Utils;

namespace Tautline.Game.Panels;

/// <summary>Shows the controls in pictures, once, between the first Play and the first level.</summary>
public sealed class TutorialPanel : Panel
{
    const float PicturesDelay = 0.2f;
    const float PicturesTime = 0.2f;
    const float CloseButtonDelay = 1.5f;
    const float CloseButtonTime = 0.3f;

    readonly GraphicMotion _motion = new();

    public required IReadOnlyList<Image> uiImages { get; init; }
    public required PushButton closeButton { get; init; }
    public required SharedVariable<bool> game_CloseTutorial { get; init; }
    public required GameEvent event_SaveData { get; init; }

    protected override bool OnlyWaitsForPlayer => true;

    public override void Show()
    {
        foreach (var picture in uiImages)
        {
            // Hidden before the panel is shown, so that no picture is seen at full size during the
            // delay.
            _motion.Set(picture, alpha: 0, scale: 0);
        }

        this.ActionDelay(ShowPictures, PicturesDelay).Forget();
        this.ActionDelay(ShowCloseButton, CloseButtonDelay).Forget();
        // Lasts until the button is in, at 1.5 + 0.3 = 1.8 s; the pictures are done by 0.4 s.
        ComesInFor(CloseButtonDelay + CloseButtonTime);
        base.Show();
    }

    public override void Hide()
    {
        // Set before the save is raised, or the save could miss it.
        game_CloseTutorial.Value = true;
        event_SaveData.Raise();
        base.Hide();
    }

    protected override void OnCreate()
    {
        closeButton.Clicked += Close;
        // Inactive until ShowCloseButton, so the pictures cannot be dismissed in the first 1.5 s.
        closeButton.GameObject.SetActive(false);
        _motion.Set(closeButton.Image, alpha: 0, scale: 0);
    }

    void ShowPictures()
    {
        foreach (var picture in uiImages)
        {
            _motion.To(picture, alpha: 1, scale: 1, PicturesTime);
        }
    }

    void ShowCloseButton()
    {
        closeButton.GameObject.SetActive(true);
        _motion.To(closeButton.Image, alpha: 1, scale: 1, CloseButtonTime);
    }

    void Close()
    {
        // Hide comes first, so the flag is set and the save raised before play starts.
        Hide();
        SoundManager.Instance.PlayClickSound();
        GameManager.Instance.Play();
    }
}
