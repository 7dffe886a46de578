using Tautline.Game;
using Tautline.Game.Characters;
using Tautline.Game.Managers;

namespace Tautline.Driving.Monkeying;

/// <summary>Looks at the game after each frame and throws a <see cref="GameFault"/> at what should never be.</summary>
sealed class Watchdog(GameDriver game)
{
    /// <summary>A pose on a wall or a body in the hand may dip this far into the room's shell.</summary>
    const float RoomMargin = 0.3f;

    /// <summary>Listing the buttons is too slow for every frame.</summary>
    const int FramesBetweenSlowChecks = 30;

    readonly Patience _aiming = new(8, "aiming stays off in a running level");
    readonly Patience _slowResult = new(3, "time stays slow on a result screen");
    readonly Patience _noButton = new(25, "a screen has no way on");
    readonly Patience _noPlay = new(600, "the screens never lead back to a level");

    public void Check()
    {
        if (game.HasLoaded)
        {
            CheckCharacters();
            var isUncovered = !game.IsAdUp;
            var showsResult = game.IsShowing(PanelName.Win) || game.IsShowing(PanelName.Lose);
            _aiming.Observe(game.IsInPlay && !AimController.Instance.active, Time.Now);
            _slowResult.Observe(showsResult && isUncovered && Time.Scale < 1, Time.RealNow);
        }

        _noPlay.Observe(!game.IsInPlay, Time.RealNow);
        if (Time.Frame % FramesBetweenSlowChecks == 0)
        {
            _noButton.Observe(!game.IsInPlay && game.Buttons.Count == 0, Time.RealNow);
            CheckPositions();
        }
    }

    static void CheckPositions()
    {
        foreach (var component in Runtime.Current.Active<Component>())
        {
            if (!float.IsFinite(component.Transform.Position.LengthSquared()))
            {
                throw new GameFault($"the position of {component.GameObject} is not a number");
            }
        }
    }

    static void CheckInside(Character character, Rect room)
    {
        // A body that is being pulled is limp and passes through everything on its way to the hand.
        var position = character.Transform.Position.XY();
        if (character is { IsAlive: true, isDead: false, RagDollEnable: false } && !room.Contains(position))
        {
            throw new GameFault($"a living {character.GetType().Name} is outside the level, at {position}");
        }
    }

    void CheckCharacters()
    {
        var room = LevelManager.Instance.currentLevel!.room.Grown(RoomMargin);
        foreach (var character in game.Characters)
        {
            CheckInside(character, room);
        }
    }

    /// <summary>Puts up with a state for that many seconds on end.</summary>
    sealed class Patience(float seconds, string fault)
    {
        double? _since;

        public void Observe(bool isSo, double now)
        {
            _since = isSo ? _since ?? now : null;
            if (now - _since > seconds)
            {
                throw new GameFault(fault);
            }
        }
    }
}
