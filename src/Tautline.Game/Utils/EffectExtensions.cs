namespace Tautline.Game.Utils;

public static class EffectExtensions
{
    /// <summary>Activates the effect's object and plays it from the beginning.</summary>
    public static void Show(this ParticleSystem effect)
    {
        effect.GameObject.SetActive(true);
        effect.Play();
    }

    public static void Hide(this ParticleSystem effect) => effect.GameObject.SetActive(false);
}
