namespace Tautline.Playtest.Measuring;

/// <summary>What a measured frame belongs to.</summary>
enum Phase
{
    Loading,

    /// <summary>From the start of a level until its win or lose screen shows.</summary>
    Play,

    /// <summary>All between two plays: the result screens, the preload, ads, the transition and the home screen.</summary>
    Switch,
}
