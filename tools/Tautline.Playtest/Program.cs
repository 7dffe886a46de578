/*
 * Gathers the commands under one root, runs the one that the arguments name and returns its exit
 * code.
 */
using System.CommandLine;
using Tautline.Playtest.Commands;

var root = new RootCommand("Plays Tautline through the pointer alone, takes pictures of it and measures it.")
{
    SolveCommand.Create(),
    ReplayCommand.Create(),
    MonkeyCommand.Create(),
    SurveyCommand.Create(),
    BenchCommand.Create(),
    ShotsCommand.Create(),
    SoundsCommand.Create(),
};
return root.Parse(args).Invoke();
