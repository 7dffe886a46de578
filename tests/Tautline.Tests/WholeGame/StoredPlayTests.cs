using Tautline.Content.Levels;
using Tautline.Driving.Plays;

namespace Tautline.Tests;

/// <summary>
/// Every level's stored play wins it. The levels are dealt out in turn to the classes below, which the runner plays side by
/// side, so that the long plays of the later worlds are spread among them.
/// </summary>
public abstract class StoredPlayTests
{
    const int Parts = 6;

    // Found on the class that runs the test, so each part names its own levels under the one name.
    [Theory]
    [MemberData(nameof(StoredPlaysOfPart0.Levels))]
    public void The_stored_play_wins(int level) => Assert.True(Play.Load(level).Wins(Hand.Steady), $"Level {level} was not won.");

    protected static TheoryData<int> LevelsOfPart(int part) => [.. LevelReader.Numbers.Where(level => level % Parts == part)];
}

public sealed class StoredPlaysOfPart0 : StoredPlayTests
{
    public static TheoryData<int> Levels => LevelsOfPart(0);
}

public sealed class StoredPlaysOfPart1 : StoredPlayTests
{
    public static TheoryData<int> Levels => LevelsOfPart(1);
}

public sealed class StoredPlaysOfPart2 : StoredPlayTests
{
    public static TheoryData<int> Levels => LevelsOfPart(2);
}

public sealed class StoredPlaysOfPart3 : StoredPlayTests
{
    public static TheoryData<int> Levels => LevelsOfPart(3);
}

public sealed class StoredPlaysOfPart4 : StoredPlayTests
{
    public static TheoryData<int> Levels => LevelsOfPart(4);
}

public sealed class StoredPlaysOfPart5 : StoredPlayTests
{
    public static TheoryData<int> Levels => LevelsOfPart(5);
}
