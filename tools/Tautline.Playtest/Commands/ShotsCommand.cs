/*
 * Builds the shots command, a parent with a subcommand for each kind of picture. Subject connects
 * a writer that takes a folder and an optional filter to the command line, and Clips does the same
 * by hand because its writer takes a third value. The parent has no action, so a subcommand has to
 * be named.
 */
using System.CommandLine;
using Tautline.Playtest.Shots;

namespace Tautline.Playtest.Commands;

static class ShotsCommand
{
    public static Command Create()
    {
        // A new kind of picture needs a method that takes the folder and the nullable filter, and
        // a line here.
        return new Command("shots", "Writes pictures from the real renderer.")
        {
            Subject("levels", "Each level as the player first sees it, and whole.", LevelShots.Write),
            Subject("plays", "The frames of each stored play.", PlayShots.Write),
            Subject("objects", "Every level object, before and after a shot.", ObjectShots.Write),
            Subject("worlds", "Sample rooms in each world.", WorldShots.Write),
            Subject("skins", "All skins side by side, unlocked and locked.", SkinShots.Write),
            Subject("screens", "Each screen and each state of the HUD.", ScreenShots.Write),
            Subject("cast", "Each model from three sides, and at its size in the game.", FigureShots.WriteCast),
            Clips(),
        };
    }

    static Command Clips()
    {
        var clip = new Option<string?>("--clip") { Description = "Only clips whose name holds this text." };
        var (folder, only) = (NewFolderArgument(), NewOnlyOption());
        var command = new Command("clips", "Each clip as a strip of frames, and one frame facing left.") { folder, only, clip };
        command.SetAction(given =>
            FigureShots.WriteClips(given.GetRequiredValue(folder), given.GetValue(only), given.GetValue(clip)));
        return command;
    }

    /// <summary>A command that writes its pictures into a folder, all of them or those that a filter picks.</summary>
    static Command Subject(string name, string description, Action<string, string?> write)
    {
        // The action looks values up by these very objects, so the ones added to the command and
        // the ones read must be the same. Each subcommand therefore makes its own pair and holds
        // on to it.
        var (folder, only) = (NewFolderArgument(), NewOnlyOption());
        var command = new Command(name, description) { folder, only };
        command.SetAction(given => write(given.GetRequiredValue(folder), given.GetValue(only)));
        return command;
    }

    /// <summary>
    /// It has no default, so the parser turns down a command line without a folder before any
    /// writer runs.
    /// </summary>
    static Argument<string> NewFolderArgument() => new("dir") { Description = "Where the PNG files go." };

    static Option<string?> NewOnlyOption() => new("--only")
    {
        Description = "Picks some: a level or a range of them, or part of a name.",
    };
}
