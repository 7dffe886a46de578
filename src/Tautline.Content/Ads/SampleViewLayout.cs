/*
 * Build gives the root the usual size of the view's shape, and one of three methods fills the
 * ground inside it. SampleViewCard.Place later divides the view's area by that size to get the
 * scale, so all places here are in the units of the unscaled layout. Taps go back to the view, and
 * when its shape changes, SampleAdOverlay builds a new card instead of altering this one.
 */
using Tautline.Services;

namespace Tautline.Content.Ads;

/// <summary>
/// The sample ads that share the screen with the game. Each is laid out at its usual size and scaled into its area.
/// </summary>
static class SampleViewLayout
{
    const float EdgeWidth = 6;

    public static void Build(GameObject self, SampleView view, SampleProduct product)
    {
        var rect = self.PlaceAt(At.BottomLeft(0, 0));
        // This ink lies behind the ground and shows wherever the ground stops short of the root,
        // which makes the edge line.
        self.Add(new Image { Color = Lettering.Ink });
        switch (view.Shape)
        {
            case SampleShape.Banner:
                rect.Size = new Vector2(1080, 150);
                AddBanner(AddGround(self, product, sides: 0), view, product);
                break;
            case SampleShape.ExpandedBanner:
                rect.Size = new Vector2(1080, 360);
                AddExpandedBanner(AddGround(self, product, sides: 0), view, product);
                break;
            // Takes every shape that is not one of the two banners. At 3 canvas units per density
            // unit, an area of 300 by 250 becomes 900 by 750, and the card's scale is exactly 1.
            default:
                rect.Size = new Vector2(900, 750);
                AddRectangle(AddGround(self, product, EdgeWidth), view, product);
                break;
        }
    }

    /// <summary>
    /// The banners pass 0 for sides and so have no edge at left and right, while the rectangle
    /// passes EdgeWidth.
    /// </summary>
    static GameObject AddGround(GameObject self, SampleProduct product, float sides)
    {
        var ground = self.AddColor("Ground", product.Ground, At.Fill(sides, EdgeWidth, sides, 0)).GameObject;
        // The rays are larger than the ground, 700 against a height of 360 in the expanded banner,
        // and the mask cuts them off at its border.
        ground.Add(new Mask());
        return ground;
    }

    static void AddBanner(GameObject ground, SampleView view, SampleProduct product)
    {
        ground.AddImage(product.Picture, At.Left(82).Sized(120));
        // The name's box ends at 440 + 270 = 710 and the button begins at 1080 - 180 - 155 = 745,
        // so there is little room to widen either.
        ground.AddText(product.Name, Lettering.White, 44, At.Left(440, 26).Sized(540), TextAlignment.Left);
        ground.AddSampleTag(At.Left(275, -38).Sized(216, 44));
        ground.AddStars(product.Rating, size: 40, At.Left(504, -38));
        ground.AddAction(product, At.Right(180).Sized(310, 104), view.Click);
    }

    static void AddExpandedBanner(GameObject ground, SampleView view, SampleProduct product)
    {
        ground.AddRays(product.Accent, At.Left(180).Sized(700));
        ground.AddImage(product.Picture, At.Left(180).Sized(300));
        ground.AddSampleTag(At.BottomRight(150, 44).Sized(230, 48));
        ground.AddText(product.Name, Lettering.White, 56, At.TopLeft(650, 62).Sized(570), TextAlignment.Left);
        ground.AddText(product.Tagline, Lettering.Small, 32, At.TopLeft(665, 168).Sized(600, 96), TextAlignment.Left);
        ground.AddAction(product, At.BottomLeft(550, 70).Sized(380, 104), view.Click);
        ground.AddStars(product.Rating, size: 44, At.BottomRight(150, 102));
        // Folding only tells the view; this card is replaced once the view reports another shape.
        ground.AddIconButton(AdParts.FoldButton, "ads/fold", At.TopRight(76, 66).Sized(104)).Clicked += view.Collapse;
    }

    static void AddRectangle(GameObject ground, SampleView view, SampleProduct product)
    {
        // Line breaks in a tagline would fall badly in this narrow column, so they become spaces
        // and the text wraps by itself, its box of 250 being more than twice the letter size.
        var tagline = product.Tagline.Replace('\n', ' ');
        ground.AddRays(product.Accent, At.TopLeft(250, 260).Sized(900));
        ground.AddImage(product.Picture, At.TopLeft(250, 260).Sized(420));
        ground.AddSampleTag(At.TopRight(150, 56).Sized(240, 50));
        ground.AddText(tagline, Lettering.Small, 38, At.TopRight(210, 235).Sized(350, 250), TextAlignment.Center);
        ground.AddStars(product.Rating, size: 56, At.TopRight(210, 415));
        ground.AddLabel(product.Name, Lettering.White, 68, At.Bottom(0, 212).Sized(800));
        ground.AddAction(product, At.Bottom(0, 82).Sized(440, 112), view.Click);
    }
}
