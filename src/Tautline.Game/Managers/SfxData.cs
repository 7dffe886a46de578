namespace Tautline.Game.Managers;

/// <summary>One clip of an effect. Entries with the same effect are its variants.</summary>
public sealed record SfxData(Sfx sfx, AudioClip audioClip);
