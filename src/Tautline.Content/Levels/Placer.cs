namespace Tautline.Content.Levels;

/// <summary>Builds one thing of a level under a parent, which is not active yet. It runs again for every retry.</summary>
public delegate GameObject Placer(GameObject parent, PlacementContext context);
