namespace Tautline.Content.Levels;

/// <summary>Reads the values of one entry in a level file. Every key is read here, once, and none inside the placement.</summary>
public delegate Placer PlacementReader(AssetNode node);
