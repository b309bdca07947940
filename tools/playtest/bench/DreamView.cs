namespace Pellumar.Playtest;

/// <summary>The busiest place of the dream: the rooftops in the wind, with their leaves, birds and her own trail of petals.</summary>
sealed class DreamView : BenchView
{
    public override string Name => "story-a";

    public override Playthrough Open()
    {
        var game = DreamShortCuts.Flying();
        game.Jump((365, 0), seconds: 10);
        return game;
    }
}
