/*
 * Dims the screen and shows one card, whose title and text follow from the dialog's kind and whose
 * OK button calls dialog.Close. SampleAdOverlay comes here for a modal that has no product and is
 * not blank.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>The plain dialogs that stand in for the store's review flow and for the consent form.</summary>
static class SampleDialogLayout
{
    const string ReviewText =
        "On a phone, the store would now ask for your review.\n\nThis is only a sample, so nothing is sent.";

    const string ConsentText =
        "On a phone, this is where you would choose how ads may use your data.\n\nThe sample ads collect none.";

    public static void Build(GameObject self, SampleModal dialog)
    {
        // Any kind but Review gets the consent text, so a further kind of dialog needs a case of
        // its own here.
        var (title, text) = dialog.Kind == SampleModalKind.Review
            ? ("Store review", ReviewText)
            : ("Privacy choices", ConsentText);
        self.AddDimmer();
        var card = self.AddImage("frames/card", At.Center(0, 60).Sized(880, 800)).GameObject;
        card.Add(new PopIn());
        card.AddLabel(title, Lettering.Plain(Lettering.Ink), 60, At.Top(0, 110).Sized(740));
        // The height of 360 is more than twice the letter size of 38, which is what makes AddText
        // wrap the text.
        card.AddText(text, Lettering.Body, 38, At.Center(0, 30).Sized(740, 360), TextAlignment.Center);
        card.AddButton(AdParts.CloseButton, ButtonStyle.GoOn, "OK", At.Bottom(0, 130).Sized(380, 140)).Clicked += dialog.Close;
    }
}
