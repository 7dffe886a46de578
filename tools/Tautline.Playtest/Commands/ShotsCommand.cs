using System.CommandLine;

namespace Tautline.Playtest.Commands;

static class ShotsCommand
{
    public static Command Create()
    {
        var command = new Command("shots", "Writes pictures from the real renderer.")
        {
            Subject("levels", "Each level as the player first sees it, and whole.", LevelShots.Write),
            Subject("plays", "The frames of each stored play.", PlayShots.Write),
            Subject("objects", "Every level object, before and after a shot.", ObjectShots.Write),
            Subject("worlds", "Sample rooms in each world.", WorldShots.Write),
            Subject("skins", "All skins side by side, unlocked and locked.", SkinShots.Write),
            Subject("screens", "Each screen and each state of the HUD.", ScreenShots.Write),
        };
        Array.ForEach(FigureShots.Commands(), command.Add);
        return command;
    }

    /// <summary>A command that writes its pictures into a folder, all of them or those that a filter picks.</summary>
    static Command Subject(string name, string description, Action<string, string?> write)
    {
        var folder = new Argument<string>("dir") { Description = "Where the PNG files go." };
        var only = new Option<string?>("--only") { Description = "Picks some: a level or a range of them, or part of a name." };
        var command = new Command(name, description) { folder, only };
        command.SetAction(given => write(given.GetRequiredValue(folder), given.GetValue(only)));
        return command;
    }
}
