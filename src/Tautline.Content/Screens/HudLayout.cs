/*
 * Builds the in-game screen and returns the parts that others drive: the panel, the level's label
 * and the two skill buttons. The enemy icons are not built here but by EnemyStatus, which receives
 * EnemyIcon as a template. The streak announcer is complete in itself, so it is not part of the
 * record.
 */
using Tautline.Game;
using Tautline.Game.Characters.Enemies;
using Tautline.Game.Managers;
using Tautline.Game.Panels;
using Tautline.Game.Ui;

namespace Tautline.Content.Screens;

/// <summary>The in-game screen, with the parts of it that managers drive.</summary>
public sealed record HudLayout(InGamePanel Panel, Label LevelText, HeroSkillButton SpeedButton, HeroSkillButton StrengthButton)
{
    const float EnemyIconSize = 88;
    const float EnemyIconRim = 10;
    const float SkillInset = 116;
    /// <summary>
    /// Counted from the bottom edge, so the skill buttons stay above the banner's room if that
    /// changes.
    /// </summary>
    const float SkillHeight = HouseStyle.BannerRoom + 98;

    /// <summary>
    /// Runs from the double to the penta kill. Combo receives the sprites in this order, so a
    /// picture that is moved here would go with another streak.
    /// </summary>
    static readonly string[] StreakPictures = ["streaks/double", "streaks/triple", "streaks/quadra", "streaks/penta"];

    public static HudLayout Build(GameObject parent, SharedAssets shared)
    {
        var screen = parent.AddSafeArea("InGame");
        var levelText = screen.AddLabel("", Lettering.White, 62, At.Top(0, ScreenParts.TopRow - 4).Sized(440));
        screen.AddCoinCounter(shared);

        var icons = screen.AddBox("Enemies", At.Top(0, 194).Sized(940, EnemyIconSize));
        icons.Add(new HorizontalLayout { Spacing = 6 });
        icons.Add(new EnemyStatus { iconTemplate = EnemyIcon });
        AddAnnouncer(screen);

        return new HudLayout(
            screen.Add(new InGamePanel()),
            levelText,
            SkillButtonLayout.Build(screen, "SpeedSkill", "hud/speed", At.BottomLeft(SkillInset, SkillHeight)),
            SkillButtonLayout.Build(screen, "StrengthSkill", "hud/strength", At.BottomRight(SkillInset, SkillHeight)));
    }

    /// <summary>
    /// Fills in one icon. It reads the enemies when it runs, so LevelManager must exist and hold
    /// the current level's enemies by then.
    /// </summary>
    static void EnemyIcon(GameObject self)
    {
        self.PlaceAt(At.Center().Sized(EnemyIconSize, EnemyIconSize));
        self.Add(new PopIn());
        // True only if the list holds exactly one enemy and that is a boss. A boss with one helper
        // gives two ordinary icons.
        var isDuel = LevelManager.Instance.currentEnemies is [BossEnemy];
        var plate = self.AddImage("hud/enemy-plate", At.Fill()).GameObject;
        // Fades the plate with the picture and the mark, which are its children, while the pop-in
        // works on the icon's outer object.
        plate.Add(new SeeThrough(plate.Get<Image>()));
        var picture = plate.AddImage(isDuel ? "hud/boss" : "hud/enemy", At.Fill(EnemyIconRim));
        var mark = plate.AddImage("hud/enemy-down", At.Fill());
        mark.GameObject.Add(new PopIn { StartScale = 2 });
        self.Add(new EnemyCount { countImage = picture, deadImage = mark });
    }

    static void AddAnnouncer(GameObject screen)
    {
        // The first streak picture is only what the image starts with; Combo holds the full set.
        screen.AddImage(StreakPictures[0], At.Top(0, 336).Sized(580)).GameObject.Add(new Combo
        {
            comboSprites = [.. StreakPictures.Select(Art.Load)],
            legendarySprite = Art.Load("streaks/legendary"),
            firstBloodSfx = Sounds.Variants("streaks/first-blood"),
            doubleKillSfx = Sounds.Variants("streaks/double"),
            tripleKillSfx = Sounds.Variants("streaks/triple"),
            quadraKillSfx = Sounds.Variants("streaks/quadra"),
            pentaKillSfx = Sounds.Variants("streaks/penta"),
            legendaryKillSfx = Sounds.Variants("streaks/legendary"),
        });
    }
}
