/*
 * Turns a word from the command line into the numbers of levels that exist. Parse serves the
 * argument and reports an empty selection as a parse error, while direct callers of Matching just
 * get an empty array.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tautline.Content.Levels;

namespace Tautline.Playtest.Commands;

/// <summary>The levels that a command works on.</summary>
static class LevelSelection
{
    public const string All = "all";

    public static Argument<int[]> NewArgument() => new("level")
    {
        Description = "A level number, a range such as 10-18, or \"all\".",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = Parse,
    };

    /// <summary>The levels with a file that a number, a range or <see cref="All"/> names.</summary>
    public static int[] Matching(string text)
    {
        // A lone number splits into one part, which is then both the first and the last: "7" gives
        // 7 to 7, "10-18" gives 10 to 18.
        var ends = text == All ? ["1", $"{int.MaxValue}"] : text.Split('-');
        return int.TryParse(ends[0], out var first) && int.TryParse(ends[^1], out var last)
            ? [.. LevelReader.Numbers.Where(number => first <= number && number <= last)]
            : [];
    }

    static int[] Parse(ArgumentResult result)
    {
        var levels = Matching(result.Tokens[0].Value);
        if (levels.Length == 0)
        {
            result.AddError($"There is no level \"{result.Tokens[0].Value}\".");
        }

        return levels;
    }
}
