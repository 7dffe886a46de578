namespace Tautline.Game.Characters.Enemies;

/// <summary>The brick golem, which bombs cannot harm.</summary>
public sealed class Hulk : BossEnemy;
