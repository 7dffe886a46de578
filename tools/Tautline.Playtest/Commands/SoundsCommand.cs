/*
 * Builds the sounds command, which hands the folder, the name filter and the console's writer to
 * SoundExport.Write, with empty text in place of null when there is no filter.
 */
using System.CommandLine;

namespace Tautline.Playtest.Commands;

static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("dir") { Description = "Where the WAV files go." };
        var only = new Option<string?>("--only") { Description = "Only sounds whose name starts with this text." };
        var command = new Command("sounds", "Writes the baked sounds and prints their loudness.") { folder, only };
        command.SetAction(given => SoundExport.Write(given.GetRequiredValue(folder), given.GetValue(only) ?? "", Console.Out));
        return command;
    }
}
