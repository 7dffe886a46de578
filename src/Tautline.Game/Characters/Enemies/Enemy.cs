namespace Tautline.Game.Characters.Enemies;

public abstract class Enemy : Character;
