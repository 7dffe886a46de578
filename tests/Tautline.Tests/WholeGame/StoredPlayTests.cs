using Tautline.Driving.Plays;

namespace Tautline.Tests;

public sealed class StoredPlayTests
{
    [Theory]
    [MemberData(nameof(LevelRulesTests.Levels), MemberType = typeof(LevelRulesTests))]
    public void The_stored_play_wins(int level) => Assert.True(Play.Load(level).Wins(Hand.Steady));
}
