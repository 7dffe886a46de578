/*
 * Checks what comes between the win screen and the next level (rating, skin offer, interstitial
 * ad), and the switches and privacy buttons in the settings. Reach wins the level before the
 * wanted one, sets the remote configuration, hooks up listeners and presses TakeCoins; the
 * listeners then add to _steps in the order things happen. A test presses its way through the
 * pop-ups, lets the game run, and compares _steps and the saved data with what it expects. The
 * settings tests start on the home screen instead and don't use _steps.
 */
using Tautline.Content.Effects;
using Tautline.Driving;
using Tautline.Game;
using Tautline.Game.Korva.Ads;
using Tautline.Game.Managers;
using Tautline.Services;

namespace Tautline.Tests;

public sealed class PopUpTests
{
    /// <summary>
    /// These levels are the ones about to start, not the ones just won: Reach(4) wins level 3 and
    /// meets the offer due before level 4.
    /// </summary>
    const int FreeOfferLevel = 4;
    /// <summary>
    /// Also the default for rateAt, so a test that reaches level 4 or 10 gets no rating pop-up
    /// unless it asks for one.
    /// </summary>
    const int RateLevel = 8;
    const int PaidOfferLevel = 10;
    const string Interstitial = "interstitial";
    const string NextLevel = "next level";

    /// <summary>
    /// Starts empty for every test case, since xUnit creates a new instance of the class for each.
    /// </summary>
    readonly List<string> _steps = [];

    [Fact]
    public void The_first_offer_is_free_has_no_other_way_out_and_skips_the_interstitial()
    {
        using var game = Reach(FreeOfferLevel);
        Assert.Equal(["ClaimFreeSkin"], game.Buttons.Select(button => button.Name));

        game.Press("ClaimFreeSkin");
        game.Run(2);

        Assert.Equal([PanelName.SkinAlert, NextLevel], _steps);
        Assert.Equal((2, 2), (game.Saved!.SkinId, game.Hero.WornSkin!.id));
    }

    /// <summary>
    /// Rating and offer are made due at the same level, which shows their order. Declining leaves
    /// only the starting skin, 1, unlocked.
    /// </summary>
    [Fact]
    public void Rating_then_the_offer_then_the_interstitial_come_once_each()
    {
        using var game = Reach(PaidOfferLevel, rateAt: PaidOfferLevel);
        game.Press("CloseRateUs");
        game.Press("DeclineSkin");
        game.Run(2);

        Assert.Equal([PanelName.RateUs, PanelName.SkinAlert, Interstitial, NextLevel], _steps);
        Assert.Equal([1], game.Saved!.UnlockSkins!);
    }

    [Fact]
    public void A_later_offer_is_claimed_for_an_ad()
    {
        using var game = Reach(PaidOfferLevel, withAds: true);
        game.Press("ClaimSkin");
        game.CloseAd();
        game.RunUntil(() => !game.IsShowing(PanelName.SkinAlert));

        Assert.Equal(6, game.Saved!.SkinId);
        Assert.Equal([1, 6], game.Saved.UnlockSkins!);
    }

    /// <summary>
    /// Three stars and four are recorded as rated. Five stars go by way of the store, and when that
    /// fails at either call, or never replies, the game is not marked as rated but must still move
    /// on.
    /// </summary>
    [Theory]
    [InlineData("Star3", null, false, true)]
    [InlineData("Star4", null, false, true)]
    [InlineData("Star5", ServiceCall.RequestReview, false, false)]
    [InlineData("Star5", ServiceCall.LaunchReview, false, false)]
    [InlineData("Star5", ServiceCall.RequestReview, true, false)]
    public void A_rating_pressed_twice_moves_on_once_whatever_the_store_does(
        string star, ServiceCall? broken, bool silent, bool rated)
    {
        using var game = Reach(RateLevel);
        if (broken is { } call)
        {
            game.Services.Switchboard.Answer(call, silent ? Reply.Never : Reply.Failure);
        }

        game.Press(star);
        game.Run(0.5f);
        // The position is read once, before the first tap, so the second tap lands on the same
        // spot even if the first has changed or closed the pop-up.
        var rate = game.Buttons.Single(button => button.Name == "Rate").ScreenRect.Center;
        game.Tap(rate);
        game.Tap(rate);
        game.Run(1);
        game.CloseAnyAds();
        game.WaitForScreen(PanelName.Home);
        game.Run(2);

        Assert.Equal([PanelName.RateUs, Interstitial, NextLevel], _steps);
        Assert.Single(game.Logged.Messages, message => message.StartsWith("Send "));
        Assert.Equal(rated, game.Saved!.Rated);
    }

    [Fact]
    public void Each_switch_changes_its_own_setting_and_is_saved_at_once()
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1));
        game.Press("Settings");
        foreach (var (index, name) in new[] { "Music", "Sound", "Vibration", "Blood" }.Index())
        {
            game.Press($"{name}Switch");
            var saved = game.Saved!;
            bool[] switches = [saved.MusicEnable, saved.SoundEnable, saved.VibrateEnable, saved.BloodEnable];
            // The switches go off one after another and stay off, so after Sound, index 1, the
            // expected row is false, false, true, true. A switch wired to another setting would
            // break the pattern, and so would one saved only on closing.
            Assert.Equal(Enumerable.Range(0, switches.Length).Select(each => each > index), switches);
        }
    }

    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    [InlineData("Vibration")]
    [InlineData("Blood")]
    public void After_a_restart_a_switch_that_is_off_takes_its_own_effect_out_of_a_kill_and_no_other(string switchedOff)
    {
        // Both runs get this same motor, so a vibration in the first run counts as well.
        var motor = new Motor();
        var options = GameOptions.AtLevel(1) with { Haptics = motor };
        using (var first = GameDriver.AtHome(options))
        {
            first.Press("Settings");
            first.Press($"{switchedOff}Switch");
        }

        // Without a Save the second run goes by what the first one stored; passing the starting
        // save again would hide the switch that was turned off.
        using var game = GameDriver.Playing(options with { Save = null });
        var heard = game.ListenToSounds();
        game.Shoot(game.Enemies[0].chest.Position.XY());
        game.RunUntil(() => game.IsWon);

        var splash = EffectAssets.Load("splash");
        // True means the effect was noticed. Music is left out of the sounds heard, because it has
        // its own switch and would make Sound look switched on.
        var effects = new Dictionary<string, bool>
        {
            ["Music"] = SoundManager.Instance.musicAudioSource.IsPlaying,
            ["Sound"] = heard.Exists(name => name != "music"),
            ["Vibration"] = motor.HasRun,
            ["Blood"] = VfxManager.Instance.GameObject.FindAllInChildren<ParticleSystem>().Exists(each => each.Effect == splash),
        };
        Assert.Equal([switchedOff], effects.Where(effect => !effect.Value).Select(effect => effect.Key));
    }

    /// <summary>
    /// The answer comes either right after the decline or three seconds later. Both times skin 6 is
    /// saved and worn, while the steps show a single interstitial and a single move to the next
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_ad_that_answers_after_the_offer_was_declined_gives_the_skin_and_does_not_move_on_again(float lateness)
    {
        using var game = Reach(PaidOfferLevel);
        game.Press("DeclineSkin");
        game.Run(lateness);

        game.Shared.e_RewardedAd_ShowSuccess.Raise(new AdResult { placement = AdPlacement.SkinAlert(6) });
        game.Run(2);

        Assert.Equal([PanelName.SkinAlert, Interstitial, NextLevel], _steps);
        Assert.Equal((6, 6), (game.Saved!.SkinId, game.Hero.WornSkin!.id));
    }

    [Fact]
    public void The_privacy_buttons_open_the_page_and_only_warn_of_a_broken_form()
    {
        using var game = GameDriver.AtHome(GameOptions.AtLevel(1));
        game.Services.Switchboard.Answer(ServiceCall.ShowConsentForm, Reply.Failure);
        game.Press("Settings");
        game.Press("Privacy");
        game.Press("Consent");
        game.Run(1);
        game.Press("CloseSettings");

        Assert.Equal("/privacy-policy", Assert.Single(game.OpenedLinks).AbsolutePath);
        Assert.Contains("CMP Form Unavailable", game.Logged.Messages);
        Assert.True(game.CanPress("Play"));
    }

    /// <summary>Wins the level before this one and leaves the win screen, noting each step that follows.</summary>
    GameDriver Reach(int level, int rateAt = RateLevel, bool withAds = false)
    {
        var options = new GameOptions { Save = new GameData { CurrentLevelId = level - 1, CloseTutorial = true } };
        var game = GameDriver.Playing(withAds ? options.WithAds() : options);
        var (shared, manager) = (game.Shared, GameManager.Instance);
        manager.Win();
        game.WaitForScreen(PanelName.Win);
        // Configuration and listeners have to be in place before TakeCoins is pressed, because
        // that press sets off the steps being recorded.
        shared.remoteConfig_MinLevelShowAds.Value = 1;
        shared.remoteConfig_ShowRateLevels.ReplaceWith([rateAt]);
        shared.event_InterstitialAdsShow.Listen(manager, _ => _steps.Add(Interstitial));
        shared.event_NextLevel.Listen(manager, _ => _steps.Add(NextLevel));
        // Other panels are shown on the way too, so only the two pop-ups are noted.
        shared.event_PanelShow.Listen(manager, name =>
        {
            if (name is PanelName.RateUs or PanelName.SkinAlert)
            {
                _steps.Add(name);
            }
        });
        game.Press("TakeCoins");
        return game;
    }

    sealed class Motor : IHaptics
    {
        public bool HasRun { get; private set; }

        public void Play(HapticPreset preset) => HasRun = true;
    }
}
