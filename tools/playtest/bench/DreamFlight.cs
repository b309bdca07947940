namespace Pellumar.Playtest;

/// <summary>The whole length of the dream in one go, faster than she can fly it, so that new pictures are needed all the time.</summary>
sealed class DreamFlight : BenchView
{
    const float Length = 760, UnitsAFrame = 0.15f;

    public override string Name => "story-a-flight";
    public override int Frames => (int)(Length / UnitsAFrame) - Bench.WarmUpFrames;

    public override Playthrough Open()
    {
        var (game, x) = (DreamShortCuts.Flying(), GameManager_.Player.X);
        game.Stepped += () => GameManager_.Player.Position = Player_Move.Mouse_position = new Vec2(x += UnitsAFrame, 1);
        return game;
    }
}
