namespace Tautline.Content.Levels;

/// <summary>Builds one thing of a level under a parent, which is not active yet. It runs again for every retry.</summary>
public delegate GameObject Placer(GameObject parent, PlacementContext context);

/// <summary>Reads the values of one entry in a level file. Every key is read here, once, and none inside the placement.</summary>
public delegate Placer PlacementReader(AssetNode node);
