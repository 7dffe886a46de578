/*
 * Builds the rating dialog, switched off, and hands RateUsPanel its stars, its buttons, the store
 * review service and the shared state that it needs. The stars are made in order from 1 to 5, so a
 * star's index in the panel's array is its number less one.
 */
using Tautline.Game;
using Tautline.Game.Panels;
using Tautline.Game.Ui;
using Tautline.Services;

namespace Tautline.Content.Screens;

static class RateUsLayout
{
    const int Stars = 5;
    const float StarPitch = 150;

    public static RateUsPanel Build(GameObject parent, SharedAssets shared, IStoreReview review)
    {
        var screen = parent.AddHiddenScreen(PanelName.RateUs);
        var card = screen.AddDialog("RATE US", At.Center(0, 80).Sized(900, 1160));
        card.AddAura(Color.Hex(0xFFC94D, alpha: 0.8f), At.Top(0, 370).Sized(480));
        card.AddImage("cast/courier-flying", At.Top(0, 362).Sized(380)).GameObject
            .Add(new Bob { Period = 2.4f, Travel = new(0, 8) });
        card.AddImage("icons/heart", At.TopRight(170, 260).Sized(96)).GameObject.Add(new Bob { Period = 0.9f, Swell = 0.1f });
        card.AddLabel("Enjoying Tautline?", Lettering.Body, 52, At.Top(0, 630).Sized(760));
        card.AddLabel("Tap a star to tell us!", Lettering.Body, 36, At.Top(0, 706).Sized(760));

        // Serves both the rate button and "Not now", so the panel must show one of them at a time.
        var choice = At.Bottom(0, 160).Sized(560, 150);
        var rate = card.AddButton("Rate", ButtonStyle.GoOn, "RATE", choice);
        rate.GameObject.Add(new PopIn());
        return screen.Add(new RateUsPanel
        {
            starButtons = [.. Enumerable.Range(1, Stars).Select(number => AddStar(card, number))],
            rateButton = rate,
            closeButton = card.AddTextButton("CloseRateUs", "Not now", choice, Lettering.Body),
            reviewManager = review,
            game_Rated = shared.game_Rated,
            event_SaveData = shared.event_SaveData,
            event_AppOpenAdsBlock = shared.event_AppOpenAdsBlock,
        });
    }

    static StarButton AddStar(GameObject card, int number)
    {
        // Centres the row on the card: star 1 lies at (1 - 3) * 150 = -300, star 3 at 0 and star 5
        // at 300. Dividing by 2f keeps the half that an even count of stars would need.
        var place = At.Top((number - (Stars + 1) / 2f) * StarPitch, 826).Sized(142);
        // The empty star is the button and stays in place, while the lit one over it is what
        // StarButton switches.
        var socket = card.AddImage("icons/star-empty", place).AsButton($"Star{number}").GameObject;
        var lit = socket.AddImage("icons/star", At.Fill());
        lit.GameObject.Add(new PopIn { StartScale = 0.3f });
        return socket.Add(new StarButton { on = lit });
    }
}
