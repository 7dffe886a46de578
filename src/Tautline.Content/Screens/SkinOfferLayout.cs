/*
 * Builds the screen that offers the player a new skin, with a SkinAlertPanel to run it. The common
 * and the rare version are both built in full, backdrop and title each, and so are the two claim
 * buttons, which share one place; the panel receives them all and has to show the ones that fit
 * the offer. Things are added from back to front, so the backdrops must stay first.
 */
using Tautline.Game;
using Tautline.Game.Panels;

namespace Tautline.Content.Screens;

static class SkinOfferLayout
{
    /// <summary>How far above the middle of the screen the offered hero's feet are.</summary>
    const float Ground = -140;

    /// <summary>
    /// X and Y count from the middle of the screen. The size also sets the pace of the twinkling,
    /// in AddSparkle.
    /// </summary>
    static readonly (float X, float Y, float Size)[] Sparkles =
        [(-380, 440, 84), (370, 400, 110), (-420, 130, 56), (430, 90, 64), (-400, -20, 96), (390, -60, 52), (250, 520, 44)];

    public static SkinAlertPanel Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddHiddenScreen(PanelName.SkinAlert);
        var (commonBg, rareBg) = (AddBackdrop(screen, "common"), AddBackdrop(screen, "rare"));
        screen.AddAura(Color.White.WithAlpha(0.55f), At.Center(0, 240).Sized(1300));
        screen.AddImage("shop/podium", At.Center(0, Ground - 18));
        // An empty box whose origin is where the hero's feet go; the podium's picture is centred
        // 18 below it.
        var pictures = screen.AddBox("Pictures", At.Center(0, Ground));

        var claim = screen.AddBox("Claim", At.Bottom(0, HouseStyle.BannerRoom + 212));
        // The box swells and not a button, so either claim button moves in the same way.
        claim.Add(new Bob { Swell = 0.025f });
        var claimPlace = At.Center().Sized(640, 176);
        var decline = screen.AddTextButton("DeclineSkin", "No thanks", At.Bottom(0, HouseStyle.BannerRoom + 58));
        var titlePlace = At.Top(0, 170);
        var panel = screen.Add(new SkinAlertPanel
        {
            claimByAdsButton = claim.AddButton("ClaimSkin", ButtonStyle.WatchAd, "GET IT", claimPlace),
            claimFreeButton = claim.AddButton("ClaimFreeSkin", ButtonStyle.GoOn, "CLAIM FREE", claimPlace),
            closeText = decline.GameObject.Get<Label>(),
            skinImagesContainer = pictures,
            commonBg = commonBg,
            rareBg = rareBg,
            commonTitle = screen.AddRibbon("NEW SKIN!", titlePlace.Sized(900, 210)),
            rareTitle = screen.AddRibbon("RARE SKIN!", titlePlace.Sized(900, 210), "violet"),
            blinkObjects = [.. Sparkles.Select(sparkle => AddSparkle(screen, At.Center(sparkle.X, sparkle.Y), sparkle.Size))],
            game_CurrentLevelId = shared.game_CurrentLevelId,
            game_CurrentSkinId = shared.game_CurrentSkinId,
            event_SaveData = shared.event_SaveData,
            event_RewardedAdsShow = shared.event_RewardedAdsShow,
        });
        // The panel is given just the label of this button, so the click has to be connected here,
        // once the panel exists.
        decline.Clicked += panel.Hide;
        return panel;
    }

    /// <summary>
    /// The rarity is part of the picture's name, so it must be spelt as in the assets. Catching the
    /// pointer keeps touches from reaching what lies beneath the offer.
    /// </summary>
    static Image AddBackdrop(GameObject screen, string rarity)
    {
        var backdrop = screen.AddImage($"shop/backdrop-{rarity}", At.Fill());
        backdrop.CatchesPointer = true;
        return backdrop;
    }

    /// <summary>A larger one twinkles more slowly.</summary>
    static GameObject AddSparkle(GameObject screen, Place place, float size)
    {
        // A sparkle of 44 takes about 0.7 seconds, and one of 110 about 1.8.
        const float SecondsPerUnit = 0.016f;
        return screen.AddSparkle(place.Sized(size), period: size * SecondsPerUnit).GameObject;
    }
}
