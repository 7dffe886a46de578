namespace Tautline.Game.Ui;

/// <summary>One rarity's page of the shop. Its button lies outside it, to stay in sight while the page is hidden.</summary>
public sealed class ShopTab : Component
{
    const float InactiveDrop = 25;

    Vector3? _buttonLocalPosition;

    public required Sprite tabActiveSprite { get; init; }
    public required Sprite tabUnActiveSprite { get; init; }
    public required Image buttonImage { get; init; }
    public required SwipeMenu swipeMenu { get; init; }

    public bool active { get; private set; }

    public void SetActive(bool val)
    {
        active = val;
        var rest = _buttonLocalPosition ??= buttonImage.Transform.LocalPosition;
        buttonImage.Transform.LocalPosition = val ? rest : rest - InactiveDrop * Vector3.UnitY;
        buttonImage.Sprite = val ? tabActiveSprite : tabUnActiveSprite;
        GameObject.SetActive(val);
    }

    public SwipeMenu GetSwipeMenu() => swipeMenu;
}
