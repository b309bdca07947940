namespace Pellumar.Playtest;

/// <summary>The dream among the blossom: the graduation stage, balloons, birds, falling petals and her own trail.</summary>
sealed class DreamView : BenchView
{
    public override string Name => "story-a";

    public override Playthrough Open()
    {
        var game = DreamShortCuts.Flying();
        game.Jump((70, 1), seconds: 10);
        return game;
    }
}
