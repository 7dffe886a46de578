/*
 * Locks a close button behind a number of seconds. ResetStatus starts the countdown, Update takes
 * each frame's time off it, and SetClosable swaps the number for the icon when it runs out. Until
 * ResetStatus is called the time is zero, so Update does nothing.
 */
namespace Tautline.Game;

/// <summary>A close button that counts down, in game time, before it can be pressed.</summary>
public sealed class CountdownCloseButton : Component, IUpdatable
{
    float time;
    /// <summary>
    /// Holds the number last written, so the label's text is rebuilt only when the number changes.
    /// </summary>
    int textTimePrevValue = -1;

    public required Label textTime { get; init; }
    public required GameObject closeIconObject { get; init; }
    public required PushButton button { get; init; }
    public required float duration { get; init; }

    public void ResetStatus()
    {
        time = duration;
        // A duration of zero or less makes the button pressable at once and shows no number.
        SetClosable(duration <= 0);
        if (duration > 0)
        {
            ShowSeconds((int)MathF.Round(duration));
        }
    }

    public void ToClosableStatus() => SetClosable(true);

    public void Update()
    {
        if (time <= 0)
        {
            return;
        }

        time -= Time.DeltaTime;
        ShowSeconds(Countdown.SecondsShown(time));
        // Reached once per countdown, since later frames return at the top.
        if (time <= 0)
        {
            ToClosableStatus();
        }
    }

    void SetClosable(bool closable)
    {
        closeIconObject.SetActive(closable);
        textTime.GameObject.SetActive(!closable);
        button.Interactable = closable;
    }

    void ShowSeconds(int seconds)
    {
        if (seconds != textTimePrevValue)
        {
            textTimePrevValue = seconds;
            textTime.Text = $"{seconds}";
        }
    }
}
