using Tautline.Game;
using Tautline.Game.Ui;
using Tautline.Game.Utils;

namespace Tautline.Content.Screens;

/// <summary>Pieces that several screens have.</summary>
public static class ScreenParts
{
    /// <summary>How far below the top the middle of the row with the level and the coins lies.</summary>
    public const float TopRow = 92;

    /// <summary>The place of a small button in the column down the left edge.</summary>
    public static Place SideButton(int row) => At.TopLeft(92, TopRow + 4 + row * 158).Sized(124, 132);

    /// <summary>A child that fills its parent and starts switched off.</summary>
    public static GameObject AddHiddenScreen(this GameObject parent, string name)
    {
        var screen = parent.AddBox(name, At.Fill());
        screen.SetActive(false);
        return screen;
    }

    /// <summary>A child that fills its parent's safe area, for whatever stands near an edge.</summary>
    public static GameObject AddSafeArea(this GameObject parent, string name)
    {
        var area = parent.AddBox(name, At.Fill());
        area.Add(new SafeArea());
        return area;
    }

    /// <summary>The player's coins, top right.</summary>
    public static void AddCoinCounter(this GameObject screen, SharedAssets shared)
    {
        var pill = screen.AddImage("frames/pill", At.TopRight(146, TopRow).Sized(240, 84)).GameObject;
        pill.AddImage("icons/coin", At.Left(22).Sized(104));
        var amount = pill.AddLabel("", Lettering.White, 42, At.Fill(left: 84, top: 0, right: 26, bottom: 4));
        amount.GameObject.Add(new CoinText { game_Coins = shared.game_Coins, text = amount });
    }

    /// <summary>Where the large ad goes while the screen is up.</summary>
    public static void AddMrecPlace(this GameObject screen)
    {
        var size = ApplovinMaxUtils.MrecSize * HouseStyle.MrecRoom / ApplovinMaxUtils.MrecSize.Y;
        screen.AddColor("MREC", default, At.Bottom(0, size.Y / 2).Sized(size.X, size.Y)).GameObject.Add(new MrecProxyImage());
    }

    /// <summary>Rays that turn behind whatever is added next.</summary>
    public static Image AddAura(this GameObject parent, Color color, Place place)
    {
        var rays = parent.AddImage("frames/rays", place, color);
        rays.GameObject.Add(new Aura());
        return rays;
    }

    public static Image AddSparkle(this GameObject parent, Place place, float period)
    {
        var sparkle = parent.AddImage("icons/sparkle", place);
        sparkle.GameObject.Add(new Bob { Period = period, Swell = 0.35f });
        return sparkle;
    }
}
