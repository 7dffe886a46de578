namespace Tautline.Engine;

/// <summary>A set of objects that replaces the one before it.</summary>
/// <param name="Name">What the game loads it by.</param>
/// <param name="Recipe">Builds everything in the scene under one root object.</param>
/// <param name="Prepare">Starts whatever can be done ahead on other threads, such as baking assets.</param>
public sealed record Scene(string Name, Recipe Recipe, Func<Task>? Prepare = null);
