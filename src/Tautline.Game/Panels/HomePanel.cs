using Tautline.Game.Managers;
using Tautline.Game.Ui;

namespace Tautline.Game.Panels;

/// <summary>Lies over a level that waits for Play.</summary>
public sealed class HomePanel : Panel
{
    const float ExitTime = 0.2f;
    const float ExitScale = 2;

    readonly GraphicMotion _motion = new();
    bool _hasToldOfUnkeptProgress;

    public required IReadOnlyList<PushButton> playButtons { get; init; }
    public required PushButton shopButton { get; init; }
    public required PushButton settingButton { get; init; }

    /// <summary>An object with an image.</summary>
    public required GameObject tapToStartObject { get; init; }

    /// <summary>Further images that fade with the screen, but keep their size.</summary>
    public required IReadOnlyList<Image> uiImages { get; init; }

    /// <summary>Tells the player, once a run, that what they win is not being kept. Starts hidden.</summary>
    public required Image progressNotKeptNotice { get; init; }

    public required SharedVariable<bool> var_ProgressNotKept { get; init; }

    Image[] ZoomingImages => field ??= [shopButton.Image, tapToStartObject.Get<Image>(), settingButton.Image];

    Image[] FadingImages => field ??= [.. uiImages, progressNotKeptNotice];

    protected override bool OnlyWaitsForPlayer => true;

    public override void Show()
    {
        foreach (var image in FadingImages)
        {
            image.Alpha = 1;
        }

        TellWhetherProgressIsKept();

        foreach (var image in ZoomingImages)
        {
            _motion.Set(image, alpha: 1, scale: 1);
        }

        SetButtonsInteractable(true);
        base.Show();
    }

    public override void Hide()
    {
        _motion.Stop();
        foreach (var image in FadingImages)
        {
            _motion.Track(image.FadeTo(0, ExitTime));
        }

        var exits = Array.ConvertAll(ZoomingImages, image => _motion.To(image, alpha: 0, ExitScale, ExitTime));
        SetButtonsInteractable(false);
        exits[^1].OnComplete(base.Hide);
    }

    public void Play()
    {
        Hide();
        GameManager.Instance.Play();
    }

    public void SetButtonsInteractable(bool value)
    {
        shopButton.Interactable = value;
        settingButton.Interactable = value;
    }

    // The screen is up before anything shows it, at the start of a run.
    protected override void OnStart() => TellWhetherProgressIsKept();

    void TellWhetherProgressIsKept()
    {
        var tells = var_ProgressNotKept.Value && !_hasToldOfUnkeptProgress;
        progressNotKeptNotice.GameObject.SetActive(tells);
        _hasToldOfUnkeptProgress |= tells;
    }

    protected override void OnCreate()
    {
        foreach (var button in playButtons)
        {
            button.Clicked += Play;
        }
    }
}
