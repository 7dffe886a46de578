using Tautline.Content;

namespace Tautline.Driving.Plays;

/// <summary>The shots that win a level, counted from the tap that starts it. Stored in <c>tests/plays/</c>.</summary>
public sealed record Play(int Level, IReadOnlyList<Shot> Shots)
{
    /// <summary>Time for the last shot to take effect: a long flight, a fall into a pit, a bomb's way back.</summary>
    public const float AfterLastShot = 8;

    /// <summary>More than there are levels, so that no two levels share a sloppy hand.</summary>
    const int HandsPerSeed = 1000;

    public static bool IsStored(int level) => File.Exists(PathOf(level));

    public static Play Load(int level)
    {
        var path = PathOf(level);
        return AssetFiles.ParseYaml(path, File.ReadAllText(path), root => new Play(level, [.. root.Items.Select(ReadShot)]));
    }

    public void Save()
    {
        var heading = $"# Level {Level}. For each shot: wait, press toward the point, hold, release.";
        File.WriteAllLines(PathOf(Level), [heading, .. Shots.Select(LineOf)]);
    }

    /// <summary>Plays it in a new game.</summary>
    public bool Wins(Hand hand)
    {
        using var game = GameDriver.Playing(Level);
        return Wins(game, hand);
    }

    /// <summary>Plays it in a game whose level has just been started.</summary>
    public bool Wins(GameDriver game, Hand hand)
    {
        hand.Make(game, Shots);
        game.TryRunUntil(() => game.IsFinished, AfterLastShot);
        return game.IsWon;
    }

    /// <summary>How many of that many tries with a sloppy hand win.</summary>
    public int SloppyWins(int seed, int tries)
    {
        var hand = Hand.Sloppy(seed * HandsPerSeed + Level);
        return Enumerable.Range(0, tries).Count(_ => Wins(hand));
    }

    static string PathOf(int level) => Path.Combine(Repository.Root, "tests", "plays", $"{level:00}.yaml");

    static string LineOf(Shot shot)
    {
        return $"- {{ wait: {shot.Wait:0.00}, aim: [{shot.Aim.X:0.00}, {shot.Aim.Y:0.00}], hold: {shot.Hold:0.00} }}";
    }

    static Shot ReadShot(AssetNode node) => new(node["wait"].AsFloat(), node["aim"].AsVector2(), node["hold"].AsFloat());
}
