namespace Pellumar.Playtest;

/// <summary>The dream's ending: the photo fills the view, the cut to the last shot at the closest zoom, and the long pull back.</summary>
sealed class DreamEnding : BenchView
{
    public override string Name => "story-a-ending";

    /// <summary>Up to the bulb's going out.</summary>
    public override int Frames => 1400;

    public override Playthrough Open()
    {
        var game = DreamShortCuts.Flying();
        var photo = game.Find("Photo");
        game.Jump((768, 0));

        // Some seconds before the cut, so that it falls well inside the timed frames.
        game.Until("the photo to grow", () => photo.Scale.X > 3.6f, 60);
        return game;
    }
}
