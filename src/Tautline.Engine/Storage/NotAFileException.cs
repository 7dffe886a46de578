namespace Tautline.Engine;

/// <summary>Something other than a file, a folder say, stands where a player's file should be.</summary>
public sealed class NotAFileException(string name, string what) : IOException($"{name} is {what}, not a file.")
{
    /// <summary>The player's file whose place is taken.</summary>
    public string Name { get; } = name;

    /// <summary>What is wrong, to follow the name in a sentence.</summary>
    public string Problem { get; } = $"is {what}, not a file";
}
