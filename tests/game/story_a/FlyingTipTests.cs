namespace Pellumar.Tests.StoryA;

/// <summary>The flying tip of a player who never closes it.</summary>
public class FlyingTipTests
{
    static bool TipShows(Playthrough game) =>
        game.Named("How_to_fly_click_button").Any(tip => tip.IsActiveInScene && tip.WorldScale.X > 0.01f);

    [Fact]
    public void ATipNeverClosedShrinksAwayAsTheGraduationBeginsAndStaysAwayIntoTheCeremony()
    {
        using var game = DreamShortCuts.Flying(closingTheTip: false);
        game.Jump((595.5, 6));
        game.Until("the far side of the gate", () => !GameManager_.Player1_Time_Travel && GameManager_.Player.X > 680, 60);

        // Flying on with the pointer held at the right edge, at mid-height, clear of the tip.
        var watch = new EndingWatch(game, "The flying tip", () => TipShows(game), () => GameManager_.Player1_Ending);
        game.Press(new Vec2(Screen.Width - 20, Screen.Height / 2));
        game.Until("the graduation", () => GameManager_.Player1_Ending, 40);
        watch.ThroughTheCeremony(90);
    }
}
