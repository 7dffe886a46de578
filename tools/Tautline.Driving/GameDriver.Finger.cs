using Tautline.Game;
using Tautline.Game.Managers;

namespace Tautline.Driving;

// What a player does and sees. Nothing here reaches the game but through the pointer.
public sealed partial class GameDriver
{
    /// <summary>How far from the hero the finger goes down for a shot: the first that is clear of every button.</summary>
    static readonly float[] TouchDistances = [1.2f, 0.6f, 2, 0.3f];

    /// <summary>Patrols and lasers run behind the home screen, so a level is always started at the same age.</summary>
    const float LookBeforePlay = 0.51f;

    UiManager? _router;

    /// <summary>The buttons that a tap would reach now.</summary>
    public IReadOnlyList<PressableButton> Buttons => Game.Runtime.Ui.PressableButtons();

    public bool IsShowing(string panelName)
    {
        _router ??= Game.Runtime.Scenes.Find<UiManager>();
        return _router?.GetPanel(panelName).GameObject.IsActive ?? false;
    }

    public void WaitForScreen(string panelName)
    {
        RunUntil(() => IsShowing(panelName), description: $"the {panelName} screen shows");
    }

    public bool CanPress(string buttonName) => Buttons.Any(button => button.Name == buttonName);

    /// <summary>Waits for the button of that name to be within reach, and taps it.</summary>
    public void Press(string buttonName)
    {
        RunUntil(() => CanPress(buttonName), description: $"\"{buttonName}\" can be pressed");
        Tap(Buttons.First(button => button.Name == buttonName).ScreenRect.Center);
    }

    /// <summary>Presses, holds and releases at a point of the screen. The release has been seen when this returns.</summary>
    public void Tap(Vector2 screenPoint, float hold = 0)
    {
        Pointer.Press(screenPoint);
        Step(Math.Max(1, FramesIn(hold)));
        Pointer.Release(screenPoint);
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Pointer.Press(from);
        Step();
        var frames = Math.Max(1, FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Pointer.Release(to);
        Step();
    }

    /// <summary>Taps the home screen, closes the tutorial if it comes, and waits until the level is in play.</summary>
    public void StartLevel()
    {
        RunUntil(() => Time.Now >= _livePartBuiltAt + LookBeforePlay);
        Press("Play");
        if (IsShowing(PanelName.Tutorial))
        {
            Press("CloseTutorial");
        }

        RunUntil(() => GameManager.Instance.startLevel && !IsShowing(PanelName.Home));
    }

    /// <summary>Shoots toward a point of the level, which need not be on the screen.</summary>
    public void Shoot(Vector2 levelPoint, float hold = 0, float degreesOff = 0) => Tap(TouchFor(levelPoint, degreesOff), hold);

    /// <summary>Where on the screen a finger goes down to aim at a point of the level.</summary>
    public Vector2 TouchFor(Vector2 levelPoint, float degreesOff = 0)
    {
        var chest = Hero.chest.Position.XY();
        var error = Matrix3x2.CreateRotation(float.DegreesToRadians(degreesOff));
        var direction = Vector2.Transform((levelPoint - chest).NormalizedOrZero(), error);
        var touches = TouchDistances
            .Select(distance => Camera.Main!.WorldToScreen((chest + direction * distance).WithZ(0)))
            .ToList();
        return touches.FirstOrDefault(touch => !Buttons.Any(button => button.ScreenRect.Contains(touch)), touches[0]);
    }

    public void WaitForLanding() => RunUntil(() => IsAtRest);
}
