namespace Tautline.Game.Characters;

// The hero's side of the two skills. The skill manager starts and ends them.
public sealed partial class Hero
{
    const float BuffedSpeed = 10;

    public bool isBuffSpeed { get; private set; }

    /// <summary>A shot at a throwable enemy pulls and throws it.</summary>
    public bool isBuffStrength { get; private set; }

    /// <summary>Speeds up the moves to come. A flight under way keeps its pace.</summary>
    public void BuffSpeed()
    {
        Log.Info("BuffSpeed");
        isBuffSpeed = true;
        speed = BuffedSpeed;
        trailEffect.Enabled = true;
        _currentHeroHeads.ForEach(head => head.SetTrailEffectActive());
    }

    public void EndBuffSpeed()
    {
        Log.Info("EndBuffSpeed");
        isBuffSpeed = false;
        speed = Constants.HeroBaseSpeed;
        trailEffect.Enabled = false;
        _currentHeroHeads.ForEach(head => head.SetTrailEffectInActive());
    }

    public void BuffStrength()
    {
        Log.Info("BuffStrength");
        SetBuffStrength(true);
    }

    public void EndBuffStrength()
    {
        Log.Info("EndBuffStrength");
        SetBuffStrength(false);
    }

    void SetBuffStrength(bool value)
    {
        isBuffStrength = value;
        foreach (var effect in buffStrengthEffects)
        {
            effect.GameObject.SetActive(value);
        }
    }
}
