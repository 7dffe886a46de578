using System.CommandLine;
using Tautline.Playtest;

var shots = new Command("shots", "Writes pictures from the real renderer.");
Array.ForEach(FigureShots.Commands(), shots.Add);
return new RootCommand { shots }.Parse(args).Invoke();
