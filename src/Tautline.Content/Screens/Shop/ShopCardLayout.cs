/*
 * Builds one card of the shop's carousel on an object it is given, and picks the colour that
 * stands for a rarity. ShopLayout hands Build to the shop panel as its item template and takes
 * ColorOf for its tabs and page rims. Build leaves the labels empty and passes them to a ShopItem,
 * since no skin is known at that point. RarityFace therefore waits for OnStart to read the skin
 * from the ShopItem and dress the card.
 */
using Tautline.Game;
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

static class ShopCardLayout
{
    static readonly Place RibbonPlace = At.Bottom(0, 48).Sized(226, 62);

    /// <summary>
    /// Everything but Common and Rare falls to gold, so a rarity added later would look like Epic
    /// until it gets an arm here.
    /// </summary>
    public static Color ColorOf(HeroSkinType rarity) => rarity switch
    {
        HeroSkinType.Common => Color.Hex(0x5FC4FF),
        HeroSkinType.Rare => Color.Hex(0xC08AFF),
        _ => Color.Hex(0xFFC43D),
    };

    public static void Build(GameObject self)
    {
        self.PlaceAt(At.Center().Sized(264, 372));
        self.Add(new PushButton());
        var face = self.AddImage("shop/card", At.Fill());
        var picture = self.AddColor("Skin", Color.White, At.Top(0, 152).Sized(232, 290));

        // The ribbon covers this until the skin is unlocked.
        var owned = self.AddImage("frames/plate", RibbonPlace, Color.Hex(0x3DBE4A)).GameObject;
        owned.AddImage("icons/tick", At.Left(38).Sized(42));
        owned.AddLabel("OWNED", Lettering.White, 27, At.Center(20, 1));

        var ribbon = self.AddImage("frames/plate", RibbonPlace);
        var level = ribbon.GameObject.AddLabel("", Lettering.White, 27, At.Center(0, 1).Sized(190));
        // The lock hangs from the level label, and the play icon from the ads label, so each icon
        // comes and goes with its text.
        level.GameObject.AddImage("icons/lock", At.Top(0, -116).Sized(84));
        var ads = ribbon.GameObject.AddLabel("", Lettering.White, 32, At.Center(30, 1).Sized(90));
        ads.GameObject.AddImage("icons/play", At.Left(-32).Sized(54));

        var card = self.Add(new ShopItem
        {
            image = picture,
            activeImage = self.AddImage("shop/highlight", At.Fill(-14)).Hidden().GameObject,
            banner = ribbon,
            lockedBannerColor = Color.Hex(0x4A4488),
            availableBannerColor = Color.Hex(0xFF9F1C),
            levelRequireText = level,
            adsRequireText = ads,
        });
        self.Add(new RarityFace(card, face));
    }

    /// <summary>Gives a card the face of its skin's rarity, which is not known yet when the card is built.</summary>
    sealed class RarityFace(ShopItem card, Image face) : Component
    {
        protected override void OnStart()
        {
            // The skin must be set on the ShopItem before this component starts, or this throws.
            var rarity = card.heroSkin!.type;
            if (rarity == HeroSkinType.Epic)
            {
                // Epic has a picture of its own, which is left untinted; the others tint the
                // common face.
                face.Sprite = Art.Load("shop/card-epic");
            }
            else
            {
                face.Color = ColorOf(rarity);
            }
        }
    }
}
