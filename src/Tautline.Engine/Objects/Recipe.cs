namespace Tautline.Engine;

/// <summary>Fills a new, still inactive object with components and children. Running it again makes a copy.</summary>
public delegate void Recipe(GameObject self);
