namespace Pellumar.Core;

/// <summary>The three effects of a change of scene, and the spinner.</summary>
static class Covers
{
    /// <summary>
    /// How far the sliding panel reaches from its anchor, so as to cover and clear the screen without ever arriving. The panel
    /// slows down all the way as it uncovers a scene; its edge reaches short enough to the right that it is off the screen by
    /// about two thirds of the way, while it still moves briskly, and not crawling along the left of the screen to the very
    /// end, where any frame that is late to show would leave it standing over the new scene.
    /// </summary>
    const float ReachLeft = 4600, ReachRight = 1600;

    public static SceneObject Build()
    {
        Picture edge = "ui/cover_edge";
        var solidRight = ReachRight - edge.Size.X;
        return new ScreenLayer("Fade_Out", Stacking.Cover)
        {
            new Widget("Slide", at: (Fade_Out.ClearX, 0))
            {
                new Widget(at: (solidRight + 2, 0), size: (ReachLeft + solidRight, Screen.Height), pivot: (1, 0.5))
                    .With(new Image { Colour = Palette.Plum }),
                Make.Image(edge, (solidRight, 0)),
            }.As(out var slide),
            new Widget("Watch") { new Image("ui/cover_watch") { FillMode = FillMode.Clockwise, Fill = 0 }.As(out var watch) },
            new Widget("Cover", size: Screen.Size) { new Image { Colour = Fade_Out.Grey }.As(out var cover) },
            new Widget("Spinner", at: (-800, -400), scale: 0, active: false) { new Image("ui/spinner").As(out var spinner) },
            new Fade_Out
            {
                Left_Fade_Object = slide,
                Left_Fade_Object_Rect = slide,
                Watch_Fade_Object = watch.Owner,
                Watch_Fade_Object_Rect = watch,
                Fade_Image = cover,
                Loading_Bar = spinner,
            },
        };
    }
}
