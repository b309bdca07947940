namespace Pellumar.Playtest;

/// <summary>The chooser with its tip out of the way.</summary>
public sealed class ChooserView : BenchView
{
    public override string Name => "chooser";

    public override Playthrough Open()
    {
        var game = new Playthrough();
        game.EnterChooser();
        return game;
    }
}
