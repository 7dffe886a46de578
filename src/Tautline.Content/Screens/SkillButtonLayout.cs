using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

static class SkillButtonLayout
{
    const float Size = 184;

    static readonly Color CountdownColor = Color.Hex(0xFFC42E);
    static readonly Color ShadeColor = Lettering.Ink.WithAlpha(0.6f);

    public static HeroSkillButton Build(GameObject screen, string name, string face, Place place)
    {
        var button = screen.AddImage("buttons/round", place.Sized(Size)).AsButton(name);
        var self = button.GameObject;

        // The rim's lip hangs below, so the middle of the face is above that of the picture.
        var middle = At.Center(0, 5);
        var countdown = self.AddImage("frames/ring", middle.Sized(168), CountdownColor);
        (countdown.Fill, countdown.FillAmount) = (ImageFill.Radial, 0);
        self.AddImage(face, middle.Sized(132));

        var charges = self.AddImage("hud/badge", At.TopRight(24, 26).Sized(72));
        var count = charges.GameObject.AddLabel("", Lettering.White, 34, At.Fill(left: 12, top: 0, right: 12, bottom: 4));

        var offer = self.AddImage(ButtonStyle.WatchAd.Art, At.Bottom(0, 18).Sized(156, 76)).Hidden();
        offer.GameObject.AddImage("icons/play", At.Left(42, 4).Sized(48));
        var offerText = self.AddLabel("", Lettering.White, 34, At.Bottom(26, 24).Sized(70)).Hidden();

        var loading = self.AddImage("frames/disc", middle.Sized(136), ShadeColor).Hidden();
        loading.GameObject.AddImage("icons/spinner", At.Center().Sized(104));

        return self.Add(new HeroSkillButton
        {
            button = button,
            countDownImage = countdown,
            countContainerImage = charges,
            countText = count,
            adRewardedIcon = offer,
            adRewardedText = offerText,
            loadingAdsImage = loading,
            adText = self.AddLabel("AD", Lettering.White, 36, At.Bottom(0, 22)).Hidden(),
        });
    }
}
