using Tautline.Content.Figures;
using Tautline.Game.Characters;

namespace Tautline.Content.Effects;

/// <summary>
/// Shows a blow whether or not blood is switched on: the figure blinks white on a burst. A dead one then loses its colour,
/// so that the living stand out.
/// </summary>
sealed class HurtMarks : Component, ILateUpdatable
{
    // Real seconds, because a death slows the game.
    const float BlinkTime = 0.16f;
    const float DullDelay = 1;
    const float DullTime = 0.6f;

    static readonly Color Blink = Color.Hex(0xFFFFFF, alpha: 0.9f);
    static readonly Color Dull = Color.Hex(0x5A5680, alpha: 0.45f);

    Material? _ownLook;
    float _sinceBlow;
    bool _wasDead;

    public required Renderer Renderer { get; init; }

    public required ParticleSystem Burst { get; init; }

    Character Character => field ??= GameObject.Get<Character>();

    public static HurtMarks AddTo(GameObject self, Figure figure)
    {
        return self.Add(new HurtMarks { Renderer = figure.Renderer, Burst = self.AddEffect("knock-out") });
    }

    public void ShowBlow()
    {
        _sinceBlow = 0;
        if (_ownLook is null)
        {
            _ownLook = Renderer.Material;
            Renderer.Material = _ownLook.Copy();
        }
    }

    public void LateUpdate()
    {
        if (Character.isDead && !_wasDead)
        {
            _wasDead = true;
            Burst.Transform.Position = Character.chest.Position;
            Burst.Play();
            ShowBlow();
        }

        if (_ownLook is not null)
        {
            Tint(_ownLook);
        }
    }

    void Tint(Material ownLook)
    {
        _sinceBlow += Time.UnscaledDeltaTime;
        if (_sinceBlow < BlinkTime)
        {
            Renderer.Material.Emission = Blink.WithAlpha(Blink.A * (1 - Ease.InQuad(_sinceBlow / BlinkTime)));
        }
        else if (_wasDead)
        {
            Renderer.Material.Emission = Dull.WithAlpha(Dull.A * Math.Clamp((_sinceBlow - DullDelay) / DullTime, 0, 1));
        }
        else
        {
            (Renderer.Material, _ownLook) = (ownLook, null);
        }
    }
}
