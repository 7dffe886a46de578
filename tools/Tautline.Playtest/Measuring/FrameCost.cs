namespace Tautline.Playtest.Measuring;

/// <param name="Simulation">Milliseconds of logic, animation and physics.</param>
/// <param name="Whole">Milliseconds until the picture has been shown.</param>
/// <param name="Bytes">Allocated by both.</param>
/// <param name="FullCollections">Collections of the oldest generation that ended during the frame.</param>
readonly record struct FrameCost(int Level, Phase Phase, double Simulation, double Whole, long Bytes, int FullCollections);
