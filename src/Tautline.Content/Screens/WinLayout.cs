/*
 * Builds the screen shown after a won level, with a WinPanel for the rewards and an AdsSpinner for
 * the bar of coin sums. The claim button and its amount are made before the bar, because the
 * spinner needs both: it writes the sum into the label and holds the same button as the panel. The
 * sums come from AdsSpinner, and the bar's labels, borders and limits are all worked out from how
 * many there are.
 */
using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

static class WinLayout
{
    const float SegmentWidth = 124;
    const float MarkerHeight = -84;
    /// <summary>
    /// Keeps the marker's travel this far inside each end of the bar.
    /// </summary>
    const float MarkerInset = 14;

    public static WinPanel Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddHiddenScreen("Win");
        screen.AddDimmer();
        screen.AddMrecPlace();
        screen.AddAura(Color.Hex(0x5FD4FF, alpha: 0.75f), At.Top(0, 310).Sized(1100));
        screen.AddBox("Confetti", At.Fill()).Add(new Confetti());
        var title = AddTitle(screen);
        screen.AddCoinCounter(shared);

        var (claim, amount) = AddClaimButton(screen);
        var close = AddCloseButton(screen);
        var panel = screen.Add(new WinPanel
        {
            closeButtonImage = close.Image,
            stageClear = title,
            earnRewardButton = claim,
            adsSpinner = AddRewardBar(screen, claim, amount),
            game_Coins = shared.game_Coins,
            event_SaveData = shared.event_SaveData,
            event_CoinsChange = shared.event_CoinsChange,
            event_MrecAdsShow = shared.event_MrecAdsShow,
            event_BannerAdsShow = shared.event_BannerAdsShow,
            event_RewardedAdsShow = shared.event_RewardedAdsShow,
        });
        // The panel gets only the image of this button, so its click is connected here.
        close.Clicked += panel.EarnDefaultCoins;
        return panel;
    }

    static Image AddTitle(GameObject screen)
    {
        var title = screen.AddImage("results/stage-clear", At.Top(0, 320).Sized(900));
        title.GameObject.AddSparkle(At.TopLeft(110, 130).Sized(64), period: 1.1f);
        // The three periods differ, so that the sparkles do not twinkle in step.
        title.GameObject.AddSparkle(At.TopLeft(300, 40).Sized(44), period: 0.8f);
        title.GameObject.AddSparkle(At.TopRight(110, 160).Sized(54), period: 1.4f);
        return title;
    }

    static (PushButton Button, Label Amount) AddClaimButton(GameObject screen)
    {
        var button = screen.AddImage(ButtonStyle.WatchAd.Art, At.Top(0, 910).Sized(780, 170))
            .AsButton("ClaimReward", disabledSprite: Art.Load(ButtonStyle.DisabledArt));
        button.GameObject.Add(new PopIn());
        button.GameObject.AddImage("icons/play", At.Left(96, 8).Sized(100));
        button.GameObject.AddLabel("CLAIM", Lettering.White, 60, At.Left(292, 14));
        button.GameObject.AddImage("icons/coin", At.Right(284, 9).Sized(84));
        // The marker starts over the first segment, so the button shows that segment's sum until
        // the spinner writes another.
        var firstAmount = $"{AdsSpinner.GetCoinDisplayByIndex(0)}";
        return (button, button.GameObject.AddLabel(firstAmount, Lettering.White, 60, At.Right(138, 14).Sized(170)));
    }

    static PushButton AddCloseButton(GameObject screen)
    {
        // Counted from the top of the room kept for the ad at the foot of the screen, so the
        // button stays clear of it.
        var place = At.Bottom(0, HouseStyle.MrecRoom + 86).Sized(620, 108);
        var button = screen.AddImage("frames/plate", place, Color.Hex(0x4A3F9E)).AsButton("TakeCoins");
        button.GameObject.AddLabel("No thanks", Lettering.Small, 44, At.Left(206));
        button.GameObject.AddImage("icons/coin", At.Right(196).Sized(62));
        // This is just text: the click runs EarnDefaultCoins, so the sum shown and the sum paid
        // must be kept the same.
        button.GameObject.AddLabel($"{Constants.DefaultAdsSpinCoins}", Lettering.Small, 44, At.Right(112));
        return button;
    }

    static AdsSpinner AddRewardBar(GameObject screen, PushButton claim, Label amount)
    {
        var bar = screen.AddImage("results/reward-bar", At.Top(0, 650)).GameObject;
        bar.Add(new PopIn());
        var coins = AdsSpinner.SegmentCoins;
        // The bar is laid out around its middle. Five sums, for example, would put the left end at
        // -310 and the labels at -248, -124, 0, 124 and 248.
        var left = -SegmentWidth * coins.Count / 2;
        foreach (var (index, sum) in coins.Index())
        {
            // If several segments share the highest sum, all of them are gold.
            var style = sum == coins.Max() ? Lettering.Gold : Lettering.White;
            bar.AddLabel($"{sum}", style, 40, At.Center(left + (index + 0.5f) * SegmentWidth, 6));
        }

        // With five sums the marker would run from -296 to 296; the right limit is the left one
        // mirrored.
        var start = left + MarkerInset;
        // The check points are the borders of the segments from left to right, so there is one
        // more of them than there are sums.
        return bar.Add(new AdsSpinner
        {
            checkPoints = [.. Enumerable.Range(0, coins.Count + 1).Select(index => AddPoint(left + index * SegmentWidth))],
            limitPoints = [AddPoint(start).Transform, AddPoint(-start).Transform],
            pointer = bar.AddImage("results/marker", At.Center(start, MarkerHeight)).RectTransform,
            textCoin = amount,
            earnRewardButton = claim,
        });

        // An empty object that only marks a position, at the marker's own height so that the two
        // can be compared directly.
        RectTransform AddPoint(float x) => bar.AddChild("Point").PlaceAt(At.Center(x, MarkerHeight));
    }
}
