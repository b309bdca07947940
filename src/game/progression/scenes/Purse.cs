namespace Pellumar.Progression;

/// <summary>The widgets that show and spend heart points.</summary>
public static class Purse
{
    /// <summary>The balance, for a corner of the screen.</summary>
    public static Widget Balance(Vec2 at) => Make.Image("ui/pill", at, (300, 112)).With(
        Make.Image("ui/heart", (-86, 3), scale: 0.55f),
        Paper.Text("0", (36, 3), (150, 60), 46).Label(out var count),
        new Achievement_Count_Text { Count = count });

    /// <summary>A padlock with its price, on a cover that lies over a story's button.</summary>
    /// <param name="story">1 to 4 for stories A to D.</param>
    public static Widget Padlock(int story, Vec2 at, Vec2 size, out Label price)
    {
        var cover = Make.Image("ui/plate", size: size, tint: "#3d314073").With(
            Make.Image("ui/pill", (0, 52 - size.Y / 2), (250, 100)).With(
                Make.Image("ui/heart", (-72, 3), scale: 0.45f),
                Paper.Text("", (28, 3), (140, 56), 42).Label(out price)));
        var padlock = Make.Image("ui/padlock", (0, 30), scale: 1.15f).With(new Body { Mass = 1.8f, GravityScale = 0 });
        var seller = new Achievement_Lock_Disable
        {
            Type = $"Type{story}",
            body = cover,
            Lock = padlock,
            Unlock = "Music/Unlock",
            Close = "effects/locked",
        };
        return new Widget("Padlock", at) { cover.Does($"Padlock {story}", seller.UnLock), padlock, seller };
    }
}
