/*
 * Maps the kind written in a level file to the function that reads such an entry. LevelReader
 * passes one of the two tables to AsPlacement, which picks the reader and gets a Placer back;
 * LevelTemplate runs that later, when it builds the live part. The keys are part of the file
 * format, so renaming one breaks the levels that use it.
 */
using Tautline.Content.Blocks;
using Tautline.Content.Enemies;

namespace Tautline.Content.Levels;

/// <summary>Everything that a level file can place, by its <c>kind</c>.</summary>
public static class PlacementKinds
{
    public static IReadOnlyDictionary<string, PlacementReader> Enemies { get; } = new Dictionary<string, PlacementReader>
    {
        ["lookout"] = LookoutTemplate.Read,
        ["baton"] = BatonTemplate.Read,
        ["shield"] = ShieldTemplate.Read,
        ["fire"] = WelderTemplate.Read,
        ["bomber"] = BomberTemplate.Read,
        ["flyer"] = FlyerTemplate.Read,
        ["golem"] = GolemTemplate.Read,
        ["bulldozer"] = BulldozerTemplate.Read,
        ["artillery"] = ArtilleryTemplate.Read,
        ["automaton"] = AutomatonTemplate.Read,
        ["lighthouse"] = LighthouseTemplate.Read,
        ["plant"] = PlantTemplate.Read,
    };

    /// <summary>
    /// These are placed before the enemies, so an enemy can find an object by its id while it is
    /// placed, but not the other way round.
    /// </summary>
    public static IReadOnlyDictionary<string, PlacementReader> Objects { get; } = new Dictionary<string, PlacementReader>
    {
        ["switch"] = SwitchTemplate.Read,
        ["gate"] = GateTemplate.Read,
        ["mover"] = MoverTemplate.Read,
        ["rotor"] = RotorTemplate.Read,
        ["spikes"] = DeadZoneTemplates.ReadSpikes,
        ["thorns"] = DeadZoneTemplates.ReadThorns,
        ["water"] = DeadZoneTemplates.ReadWater,
        ["melt"] = DeadZoneTemplates.ReadMelt,
        ["flame"] = FlameTemplate.Read,
        ["laser"] = LaserTemplate.Read,
        ["crate"] = BreakableTemplates.ReadCrate,
        ["stall"] = BreakableTemplates.ReadStall,
        ["planks"] = BreakableTemplates.ReadPlanks,
        ["glass"] = BreakableTemplates.ReadGlass,
    };
}
