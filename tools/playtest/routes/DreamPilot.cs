namespace Pellumar.Playtest;

/// <summary>Flies the dreaming girl by pointer, and takes a picture of every new screen she passes.</summary>
public sealed class DreamPilot(Playthrough game)
{
    const float ScreenWidth = 17, Margin = 30;

    /// <summary>Pointing well past a spot gets her there without the long crawl at the end.</summary>
    const float Overreach = 8;

    /// <summary>The band of the screen that no control covers.</summary>
    static readonly Box OpenSky = new(Margin, Margin, Screen.Width - Margin, Screen.Height - 6 * Margin);

    float nextPicture = 8;

    static Vec2 Girl => GameManager_.Player.Position;

    public void FlyTo(Vec2 spot, float within = 0.4f) => FlyToward(spot, $"her to reach {spot}", () => Girl.DistanceTo(spot) < within);

    public void FlyToward(Vec2 spot, string what, Func<bool> done)
    {
        if (done()) return;
        game.Press(Screen.Centre);
        game.Until(what, done, timeoutSeconds: 30 + (int)Girl.DistanceTo(spot), () =>
        {
            var pixel = game.OnScreen(Girl + (spot - Girl) * Overreach);
            game.MoveTo(new Vec2(Math.Clamp(pixel.X, OpenSky.Left, OpenSky.Right), Math.Clamp(pixel.Y, 0, Screen.Height)));
            PictureNewScreen();
        });
        // Letting go over her own head stops her there.
        game.MoveTo(game.OnScreen(Girl));
        game.Release();
        game.Step(10);
        CloseMessage();
    }

    /// <summary>Waits while the story moves her.</summary>
    public void Watch(string what, Func<bool> done, double timeoutSeconds) => game.Until(what, done, timeoutSeconds, PictureNewScreen);

    /// <summary>Flies up to something, taps it, and gives the line it answers with.</summary>
    public string Tap(Touch_Text thing)
    {
        var spot = thing.Owner.Position;
        FlyTo(new Vec2(spot.X - 2.5f, Math.Clamp(spot.Y + 1.5f, -1, 2)), within: 1);
        game.ClickWorld(spot);
        game.Until($"{thing.Type} to answer", () => !Achi_Ui.Appear_Ok, 2);
        var line = Achi_Ui.Text_Popup;
        game.Wait(0.6);
        game.Shot($"tap-{thing.Type}");
        CloseMessage();
        return line;
    }

    /// <summary>The click that closes a message is also a tap on the dream behind it, and may bring up another.</summary>
    public void CloseMessage() => game.Until("the message to close", () => Achi_Ui.Text_Popup == "Null", meanwhile: () =>
    {
        game.Click("Close message");
        game.Step(15);
    });

    void PictureNewScreen()
    {
        if (Girl.X < nextPicture) return;
        game.Shot($"dream-{Girl.X:000}");
        nextPicture = Girl.X + ScreenWidth;
    }
}
