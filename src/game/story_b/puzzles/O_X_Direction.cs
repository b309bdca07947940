namespace Pellumar.StoryB;

/// <summary>The faces that the three boards show, drawn so that the puzzle never starts solved. True is O.</summary>
public sealed class O_X_Direction : Behaviour
{
    const float SecondsToRetire = 5;

    public static bool Quiz1, Quiz2, Quiz3, Quiz_Confirmed;

    float Timer;

    public static bool MatchesAnswer => (Quiz1, Quiz2, Quiz3) == (O_X_QUIZ.Quiz1, O_X_QUIZ.Quiz2, O_X_QUIZ.Quiz3);

    public void Random_Select() => (Quiz1, Quiz2, Quiz3) = O_X_QUIZ.DrawThree();

    protected override void OnFirstEnabled() => Random_Select();

    protected override void OnFrame()
    {
        if (Timer > SecondsToRetire) Enabled = Owner.Get<O_X_QUIZ>().Enabled = false;
        if (Quiz_Confirmed) Timer += Clock.Delta;
        if (Quiz_Confirmed || !O_X_QUIZ.Quiz_Confirmed) return;
        if (MatchesAnswer) Random_Select();
        else Quiz_Confirmed = true;
    }
}
