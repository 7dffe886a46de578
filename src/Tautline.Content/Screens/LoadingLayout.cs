namespace Tautline.Content.Screens;

/// <summary>The key art with the progress bar, in the parts that the loading manager switches.</summary>
public sealed record LoadingLayout(GameObject Panel, Image Container, Image Bar, Label Text)
{
    const string Logo = "home/logo";

    /// <summary>The window's size is not known yet. If it is another, the pictures are baked again once they show.</summary>
    const int LikelyScreenWidth = 540;

    /// <summary>Starts baking its pictures on other threads, so that they are ready when the window has opened.</summary>
    public static void Warm()
    {
        // A faulty file fails again, and is reported, when the layout is built.
        Task.Run(() => Art.Warm(LikelyScreenWidth, "loading"));
        Task.Run(() => Art.Load(Logo).Texture.Warm(LikelyScreenWidth));
        Task.Run(() => Lettering.Warm(LikelyScreenWidth));
    }

    public static LoadingLayout Build(GameObject parent)
    {
        var panel = parent.AddChild("LoadingPanel");
        panel.Add(new Canvas { SortOrder = SortOrders.Loading, TakesAllInput = true });
        panel.AddImage("loading/city", At.Fill());
        var courier = panel.AddImage("loading/courier", At.Center(30, -90));
        courier.GameObject.Add(new Bob { Period = 2.4f, Travel = new Vector2(10, 8) });
        panel.AddImage(Logo, At.Top(0, 270));

        var container = panel.AddImage("frames/plate", At.Bottom(0, 104).Sized(800, 84));
        container.GameObject.AddImage("frames/pill", At.Fill(5));
        var bar = container.GameObject.AddImage("frames/bar", At.Fill(15), Color.Hex(0xFFD23F));
        bar.FillAmount = 0;

        // Set from the left, so that the word stands still while the dots come and go.
        var text = panel.AddLabel("LOADING", Lettering.White, 48, At.Bottom(58, 190).Sized(400));
        text.Alignment = TextAlignment.Left;
        return new LoadingLayout(panel, container, bar, text);
    }
}
