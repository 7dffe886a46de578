using System.CommandLine;
using Tautline.Playtest.Pictures;

namespace Tautline.Playtest.Commands;

static class ShotsCommand
{
    /// <summary>Each writes its pictures into a folder, all of them or those that a filter picks.</summary>
    static readonly Dictionary<string, Action<string, string?>> Subjects = new()
    {
        ["levels"] = LevelShots.Write,
        ["plays"] = PlayShots.Write,
    };

    public static Command Create()
    {
        var subject = new Argument<string>("subject").AcceptOnlyFromAmong([.. Subjects.Keys]);
        var folder = new Argument<string>("dir") { Description = "Where the PNG files go." };
        var only = new Option<string?>("--only") { Description = "Picks some: a level or a range of them, or part of a name." };
        var command = new Command("shots", "Takes pictures with the real renderer.") { subject, folder, only };
        command.SetAction(given => Subjects[given.GetRequiredValue(subject)](given.GetRequiredValue(folder), given.GetValue(only)));
        return command;
    }
}
