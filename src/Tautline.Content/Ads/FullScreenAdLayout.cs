/*
 * Build lays the poster out from the ground up and ends with AddWaysOut. The call to action
 * reports to ad.Click, and both ways out call ad.Close. An ad that cannot be closed yet also gets
 * a countdown, and RewardCountdown then decides which of the two boxes shows.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>The poster of an app-open, interstitial or rewarded sample ad.</summary>
static class FullScreenAdLayout
{
    public static void Build(GameObject self, SampleModal ad, SampleProduct product)
    {
        self.AddColor("Ground", product.Ground, At.Fill());
        self.AddRays(product.Accent, At.Center(0, 380).Sized(1500));
        self.AddSampleTag(AdParts.TagPlace);

        // The picture hangs in a box of its own, so that PopIn and Bob work on different objects
        // and do not overwrite each other's changes.
        var stand = self.AddBox("Picture", At.Center(0, 380));
        stand.Add(new PopIn());
        var picture = stand.AddImage(product.Picture, At.Center().Sized(700));
        picture.GameObject.Add(new Bob { Period = 3, Travel = new Vector2(0, 14) });

        self.AddLabel(product.Name, Lettering.White, 100, At.Center(0, -90).Sized(940));
        self.AddText(product.Tagline, Lettering.Small, 44, At.Center(0, -265).Sized(800, 140), TextAlignment.Center);
        self.AddStars(product.Rating, size: 72, At.Center(0, -405));
        self.AddAction(product, At.Center(0, -535).Sized(480, 124), ad.Click);
        AddWaysOut(self, ad);
    }

    static void AddWaysOut(GameObject self, SampleModal ad)
    {
        var closable = self.AddBox("Closable", At.Fill());
        var caption = ad.Kind == SampleModalKind.Rewarded ? "GET REWARD" : "CONTINUE";
        closable.AddIconButton(AdParts.CloseButton, "icons/close", AdParts.ClosePlace).Clicked += ad.Close;
        closable.AddButton("LeaveAd", ButtonStyle.GoOn, caption, At.Bottom(0, 160)).Clicked += ad.Close;
        // An ad that can be closed at once keeps its ways out visible and needs no countdown.
        if (ad.CanClose)
        {
            return;
        }

        var waiting = self.AddBox("Waiting", At.Fill());
        var (ring, number) = waiting.AddCountdown(AdParts.ClosePlace);
        waiting.AddLabel("Your reward is on its way", Lettering.Small, 44, At.Bottom(0, 170));
        // Added last because it needs both boxes. Its first pass, made on creation, hides Closable
        // while time is left.
        self.Add(new RewardCountdown(ad) { Ring = ring, Number = number, Waiting = waiting, Closable = closable });
    }
}
