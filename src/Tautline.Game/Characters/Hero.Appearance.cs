using Tautline.Game.Managers;

namespace Tautline.Game.Characters;

// The hero's skin, the turn of its head, and showing it off in the shop.
public sealed partial class Hero
{
    const float PreviewDegreesPerDrag = -15;

    List<HeroHead> _heroHeads = [];
    List<HeroHead> _currentHeroHeads = [];

    bool _preview;
    bool _isDragged;
    Vector3 _rotate;

    public HeroSkin? WornSkin { get; private set; }

    LookAt LookAtIK => field ??= GameObject.Get<LookAt>();

    public void SetLookAtTarget(Transform target)
    {
        if (IsAlive)
        {
            LookAtIK.Target = target;
        }
    }

    public void SetLookAtActive(bool value) => LookAtIK.Enabled = value;

    /// <summary>Puts on a skin's suit, rope colour and hat. An unknown id changes nothing.</summary>
    public void UseSkin(int id)
    {
        if (CharacterManager.Instance.GetHeroSkinById(id) is not { } skin)
        {
            return;
        }

        WornSkin = skin;
        foreach (var renderer in skinnedMeshRenderers)
        {
            renderer.Material = skin.skin;
        }

        spiderWebLeft.SetColor(skin.webColor);
        spiderWebRight.SetColor(skin.webColor);
        UseHeads(skin);
    }

    /// <summary>While the preview is on the player can turn the hero by dragging it. Its end turns the hero back.</summary>
    public void SetPreview(bool value)
    {
        _preview = value;
        if (value)
        {
            _rotate = Transform.LocalEulerAngles;
        }
        else
        {
            Transform.RotateLocalTo(Rotations.FromEuler(_rotate), duration: 0);
        }
    }

    void TurnWithDrag()
    {
        _isDragged = _preview && (Pointer.WasPressed ? IsUnderPointer() : _isDragged && Pointer.IsHeld);
        if (_isDragged)
        {
            var turn = Rotations.AboutAxis(Vector3.UnitY, PreviewDegreesPerDrag * Pointer.HorizontalAxis);
            Transform.Rotation = turn * Transform.Rotation;
        }
    }

    bool IsUnderPointer()
    {
        return Camera.Main?.ScreenToWorld(Pointer.Position) is { } point && Collider.Bounds.ClosestPoint(point).IsAt(point);
    }

    void UseHeads(HeroSkin skin)
    {
        foreach (var head in _heroHeads)
        {
            head.GameObject.SetActive(false);
        }

        _currentHeroHeads = _heroHeads.FindAll(head => head.type == skin.headDecorType);
        foreach (var head in _currentHeroHeads)
        {
            head.GameObject.SetActive(true);
            if (skin.headDecorMaterial is { } material)
            {
                head.UseSkin(material);
            }
        }
    }
}
