namespace Tautline.Content.Heroes;

/// <summary>The aim pointer: beads that stream along its up axis, swelling as they go, into an arrowhead.</summary>
public sealed class AimArrow : Component, ILateUpdatable
{
    const int BeadCount = 6;
    const float BeadSize = 0.25f;
    const float FirstBead = 0.1f;
    const float HeadSize = 0.68f;
    const float Length = 2.05f;

    /// <summary>Real seconds, because the player aims in slow motion.</summary>
    const float SecondsPerBead = 0.3f;

    /// <summary>A bead grows out of nothing, so that the stream has no visible start.</summary>
    static readonly Curve BeadScale = new((0, 0), (0.1f, 0.75f), (1, 1.15f));

    Transform[] _beads = [];
    float _flow;

    public static void Build(GameObject pointer)
    {
        var beads = Enumerable.Range(0, BeadCount).Select(_ => AddSticker(pointer, "hero/aim-bead", BeadSize));
        pointer.Add(new AimArrow { _beads = [.. beads] });
        AddSticker(pointer, "hero/aim-head", HeadSize).LocalPosition = Length * Vector3.UnitY;
        pointer.SetActive(false);
    }

    public void LateUpdate()
    {
        _flow = (_flow + Time.UnscaledDeltaTime / SecondsPerBead) % 1;
        for (var index = 0; index < _beads.Length; index++)
        {
            var along = (index + _flow) / _beads.Length;
            _beads[index].LocalPosition = float.Lerp(FirstBead, Length, along) * Vector3.UnitY;
            _beads[index].LocalScale = new Vector3(BeadScale.Evaluate(along));
        }
    }

    static Transform AddSticker(GameObject pointer, string art, float height)
    {
        return pointer.AddChild(art).Add(new Sticker { Sprite = Art.Load(art), Height = height }).Transform;
    }
}
