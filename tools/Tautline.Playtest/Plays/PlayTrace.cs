/*
 * Writes down a game by listening to its Stepped event: Observe compares the hero and the
 * characters with what it remembers and adds a line for each change. Create it before the play
 * starts and call ToString after it ends.
 */
using System.Text;
using Tautline.Driving;
using Tautline.Game.Characters;

namespace Tautline.Playtest.Plays;

/// <summary>Tells a play as it happens, a line for each release, landing and death, for whoever writes one by hand.</summary>
sealed class PlayTrace
{
    readonly GameDriver _game;
    readonly double _startedAt = Time.RealNow;
    readonly StringBuilder _lines = new();
    readonly HashSet<Character> _fallen = [];
    bool _wasMoving;

    public PlayTrace(GameDriver game)
    {
        _game = game;
        game.Stepped += Observe;
    }

    public override string ToString() => _lines.ToString();

    void Observe()
    {
        var hero = _game.Hero;
        if (Pointer.WasReleased)
        {
            Tell(hero, "shoots");
        }

        // A landing is the change from moving to still, so _wasMoving may be updated only after
        // this test.
        if (_wasMoving && !hero.IsMoving() && !hero.isDead)
        {
            Tell(hero, $"lands ({hero.placeType})");
        }

        _wasMoving = hero.IsMoving();
        foreach (var character in _game.Characters)
        {
            // Add gives false for a character already in the set, so a death is told once and not
            // at each later step.
            if (character.isDead && _fallen.Add(character))
            {
                Tell(character, "dies");
            }
        }
    }

    void Tell(Character who, string what)
    {
        var place = who.Transform.Position;
        var seconds = Time.RealNow - _startedAt;
        // Each line starts with its own break, so the whole can be appended to a verdict.
        _lines.Append($"\n  {seconds,6:0.00} s  {who.GetType().Name} {what} at [{place.X:0.00}, {place.Y:0.00}]");
    }
}
