/*
 * Builds a round skill button and returns the HeroSkillButton that runs it. That component gets
 * the countdown ring, the badge and the small icons and texts, but not the two larger boxes, Offer
 * and Waiting. Each box is tied by a ShownWhile to an icon the component does get, so showing the
 * play icon or the spinner brings up the matching background.
 */
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

static class SkillButtonLayout
{
    static readonly Color CountdownColor = Color.Hex(0xFF8A1F);
    static readonly Color ShadeColor = Color.Hex(0xB4B5D4, alpha: 0.65f);

    // The rim's lip hangs below, so the middle of the face is above that of the picture.
    static readonly Place Middle = At.Center(0, 4.5f);

    // A tag across the foot of the button says how to get more charges: an icon, then a word.
    static readonly Place Tag = At.Bottom(0, 30).Sized(148, 70);
    static readonly Place TagIcon = At.Bottom(-32, 34).Sized(46);
    /// <summary>
    /// Two labels are built here, the rewarded text and "AD", so they would overprint if shown
    /// together. The word spans -6 to 56 and the icon -55 to -9, both inside the tag's -74 to 74.
    /// </summary>
    static readonly Place TagWord = At.Bottom(25, 36).Sized(62);

    public static HeroSkillButton Build(GameObject screen, string name, string face, Place place)
    {
        // The size is set here, so the caller's place decides only the position.
        var button = screen.AddImage("buttons/round", place.Sized(172)).AsButton(name);
        var self = button.GameObject;
        self.Add(new SeeThrough(button.Image) { AlsoWhileAiming = true });
        // Starts empty at a fill of 0. The face goes on top and, being 124 across against 158,
        // leaves a band of 17 around it.
        var countdown = self.AddImage("frames/ring", Middle.Sized(158), CountdownColor);
        (countdown.Fill, countdown.FillAmount) = (ImageFill.Radial, 0);
        self.AddImage(face, Middle.Sized(124));

        var charges = self.AddImage("hud/badge", At.BottomRight(20, 40).Sized(70));
        var count = charges.GameObject.AddLabel("", Lettering.White, 34, At.Fill(left: 12, top: 0, right: 12, bottom: 4));

        var offer = self.AddBox("Offer", At.Fill());
        offer.AddImage(ButtonStyle.WatchAd.Art, Tag);
        var playIcon = self.AddImage("icons/play", TagIcon).Hidden();
        // The watcher sits on the button and not on the box, so that hiding the box does not stop
        // it.
        self.Add(new ShownWhile(offer, () => playIcon.GameObject.ActiveSelf));

        var waiting = self.AddBox("Waiting", At.Fill());
        waiting.AddImage("frames/disc", Middle.Sized(126), ShadeColor);
        waiting.AddImage(ButtonStyle.DisabledArt, Tag);
        var spinner = self.AddImage("icons/spinner", TagIcon).Hidden();
        self.Add(new ShownWhile(waiting, () => spinner.GameObject.ActiveSelf));

        return self.Add(new HeroSkillButton
        {
            button = button,
            countDownImage = countdown,
            countContainerImage = charges,
            countText = count,
            adRewardedIcon = playIcon,
            adRewardedText = self.AddLabel("", Lettering.White, 32, TagWord).Hidden(),
            loadingAdsImage = spinner,
            adText = self.AddLabel("AD", Lettering.White, 28, TagWord).Hidden(),
        });
    }
}
