namespace Pellumar.Progression;

/// <summary>The widgets that show and spend heart points.</summary>
public static class Purse
{
    /// <summary>Where the balance shows. The heart counter is tucked behind it, as both would show the same number.</summary>
    public static readonly Vec2 Corner = (790, 456);

    public static ScreenLayer Balance() => new("Balance", Stacking.HeartCounter + 1)
    {
        Make.Image("ui/pill", Corner, (300, 112)).Explained("Heart_Point", 600, 230).With(
            Make.Image("ui/heart", (-86, 3), scale: 0.55f),
            Paper.Text("0", (36, 3), (150, 60), 46).Label(out var count),
            new Achievement_Count_Text { Count = count }),
    };

    /// <summary>A padlock with its price, on a cover over the whole of a photograph of the chooser.</summary>
    /// <param name="story">1 to 4 for stories A to D.</param>
    /// <param name="photograph">The photograph's rectangle, which is its story's button: the cover takes every click on it.</param>
    public static Widget Padlock(int story, Box photograph, out Label price)
    {
        // With this mass the kick is a short hop, and the fall has left the screen by the time the padlock is put away.
        const float Mass = 2.5f;

        // A pixel to spare, so that no rounding of the two rectangles lets a click at the edge through.
        var cover = new Widget("Cover", photograph.Centre, photograph.Grown(1, 1).Size)
        {
            new Widget("On the photograph", -photograph.Centre)
            {
                Make.Image("ui/plate", (0, -191), (286, 348), tint: "#3d314080"),
                Make.Image("ui/plate", (0, -402), (300, 68), tint: "#fffaf2"),
                Make.Image("ui/heart", (-78, -402), scale: 0.42f),
                Paper.Text("", (26, -401), (150, 60), 44).Label(out price),
            },
        };
        var padlock = Make.Image("ui/padlock", (0, -300), scale: 0.95f).With(new Body { Mass = Mass, GravityScale = 0 });
        padlock.With(Tumble(padlock));
        var seller = new Achievement_Lock_Disable
        {
            Type = $"Type{story}",
            body = cover,
            Lock = padlock,
            Unlock = "Music/Unlock",
            Close = "effects/locked",
        };
        return new Widget("Padlock") { cover.Does($"Padlock {story}", seller.UnLock), padlock, seller };
    }

    /// <summary>The jolt and the somersault of a kicked padlock. Its rise and fall are left to physics.</summary>
    static AnimationMachine Tumble(Widget padlock) => new()
    {
        new AnimationState("Hanging").GoTo("Kicked", _ => padlock.Get<Body>().GravityScale > 0),
        new AnimationState("Kicked", 1.3f)
            .Scale(padlock, (0, 0.95), (0.08, 1.35), (0.35, 1.1), (1.3, 1.1))
            .Turn(padlock, (0, 0), (0.08, 16), (0.35, -40), (1.3, -300)),
    };
}
