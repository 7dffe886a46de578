/*
 * Builds the how-to-play screen, three pictures in a column above a closing button, and hands them
 * to a TutorialPanel.
 */
using Tautline.Game;
using Tautline.Game.Panels;

namespace Tautline.Content.Screens;

static class TutorialLayout
{
    const float FirstPicture = 420;
    const float PicturePitch = 420;
    const float ButtonHeight = HouseStyle.BannerRoom + 150;

    /// <summary>
    /// Listed from top to bottom, which is also the order the panel gets them in. They stand 420,
    /// 840 and 1260 below the top, so a fourth would need another 420.
    /// </summary>
    static readonly string[] Pictures = ["tutorial/hold", "tutorial/drag", "tutorial/release"];

    public static TutorialPanel Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddHiddenScreen("Tutorial");
        screen.AddDimmer();
        screen.AddRibbon("HOW TO PLAY", At.Top(0, 122).Sized(860, 180)).GameObject.Add(new PopIn());
        return screen.Add(new TutorialPanel
        {
            uiImages = [.. Pictures.Select((art, index) => screen.AddImage(art, At.Top(0, FirstPicture + index * PicturePitch)))],
            closeButton = screen.AddButton("CloseTutorial", ButtonStyle.GoOn, "LET'S GO!", At.Bottom(0, ButtonHeight)),
            game_CloseTutorial = shared.game_CloseTutorial,
            event_SaveData = shared.event_SaveData,
        });
    }
}
