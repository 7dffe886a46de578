using Tautline.Game.Panels;
using Tautline.Game.Ui.Boss;

namespace Tautline.Content.Screens;

/// <summary>What a boss shows of itself on the screen. Both parts go with the object that they are added to.</summary>
public static class BossLayout
{
    const float BarWidth = 760;
    const float BarHeight = 72;
    const float PortraitRoom = 56;
    const float Rim = 12;
    const float SegmentGap = 5;

    static readonly Color SegmentColor = Color.Hex(0xFF3D5A);
    static readonly Color GaugeColor = Color.Hex(0xFF8A1F);

    /// <summary>The hit bar, under the row of enemy icons. It drains from the right.</summary>
    public static BossHp AddBossBar(this GameObject parent, int hitPoints)
    {
        var canvas = AddCanvas(parent, "BossBar");
        var bar = canvas.AddImage("frames/pill", At.Top(20, 296).Sized(BarWidth, BarHeight)).GameObject;
        var pitch = (BarWidth - PortraitRoom - Rim) / hitPoints;
        var segments = Enumerable.Range(0, hitPoints).Select(AddSegment).ToArray();
        bar.AddImage("hud/boss", At.Left(8, 6).Sized(116));
        bar.Add(new PopIn());
        bar.Add(new SeeThrough(bar.Get<Image>()));
        canvas.Add(new ShownWhile(bar, IsHudAlone));
        return canvas.Add(new BossHp { bossHpItems = segments });

        BossHpItem AddSegment(int index)
        {
            var place = At.Right(Rim + pitch * (index + 0.5f)).Sized(pitch - SegmentGap, BarHeight - 2 * Rim);
            return bar.AddImage("frames/bar", place, SegmentColor).GameObject.Add(new BossHpItem());
        }
    }

    /// <summary>A dial that floats this high above the object's origin, seen while its fill is above zero.</summary>
    public static Image AddCountdownGauge(this GameObject parent, float height)
    {
        var canvas = AddCanvas(parent, "CountdownGauge");
        canvas.Transform.LocalPosition = new Vector3(0, height, 0);
        var dial = canvas.AddChild("Dial");
        dial.Add(new RectTransform { WorldAnchor = canvas.Transform });

        var face = dial.AddImage("hud/gauge", At.Center()).GameObject;
        var gauge = face.AddImage("frames/disc", At.Fill(15), GaugeColor);
        (gauge.Fill, gauge.FillAmount) = (ImageFill.Radial, 0);
        face.AddLabel("!", Lettering.White, 46, At.Center(0, 2));
        face.Add(new PopIn());
        dial.Add(new ShownWhile(face, () => gauge.FillAmount > 0));
        return gauge;
    }

    // The home screen has its logo in the bar's place, and the shop hides the whole HUD.
    static bool IsHudAlone() => Runtime.Current.Active<InGamePanel>().Count > 0 && Runtime.Current.Active<HomePanel>().Count == 0;

    static GameObject AddCanvas(GameObject parent, string name)
    {
        var canvas = parent.AddChild(name);
        canvas.Add(new Canvas { SortOrder = SortOrders.Level });
        return canvas;
    }
}
