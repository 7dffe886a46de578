namespace Tautline.Engine;

/// <summary>Turns the fraction of a tween's time that has passed into the fraction of its way.</summary>
public delegate float Easing(float time);
