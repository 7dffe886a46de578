/*
 * Feeds LevelReader small levels with one faulty object and checks that the exception gives both
 * the line and the complaint, even for a misspelt key inside a carried object.
 */
using Tautline.Content;
using Tautline.Content.Levels;

namespace Tautline.Tests;

public sealed class ObjectReadingTests
{
    [Theory]
    [InlineData("switch, at: [0, 0]", "needs a gate")]
    [InlineData("flame, at: [0, 0], facing: sideways", "one of up")]
    [InlineData("spikes, from: [0, 0], to: [1, 1], facing: 45", "one of up")]
    [InlineData("mover, path: []", "needs a point")]
    [InlineData("rotor, at: [0, 3], carries: [{ kind: laser, at: [0, 0], cylce: 1 }]", "unknown key")]
    public void A_mistake_names_its_line(string entry, string complaint)
    {
        var yaml = $"room: {{ width: 5, height: 7 }}\nhero: [0, 0]\nobjects: [{{ kind: {entry} }}]";

        var error = Assert.Throws<AssetException>(() => LevelReader.Parse(1, yaml));

        Assert.Contains(":3", error.Message);
        Assert.Contains(complaint, error.Message);
    }
}
