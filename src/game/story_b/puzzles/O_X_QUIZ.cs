/*
 * Redraws the answer until its faces are mixed, confirms it, and lights the lamps from the
 * following frame on. O_X_Direction waits for that confirmation before checking its boards against
 * these shared faces.
 */
namespace Pellumar.StoryB;

/// <summary>Draws the answer, never three of a kind, and lights it on the three lamps. True is O.</summary>
public sealed class O_X_QUIZ : Behaviour
{
    public static bool Quiz1, Quiz2, Quiz3, Quiz_Confirmed;

    public required SceneObject O_Light_1, X_Light_1, O_Light_2, X_Light_2, O_Light_3, X_Light_3;

    public void Random_Role() => (Quiz1, Quiz2, Quiz3) = DrawThree();

    /// <summary>
    /// Three independent draws can come out alike; OnFrame rejects that for the answer, but the
    /// boards may keep it.
    /// </summary>
    internal static (bool, bool, bool) DrawThree() => (Chance.Integer(1, 3) == 1, Chance.Integer(1, 3) == 1, Chance.Integer(1, 3) == 1);

    protected override void OnFirstEnabled() => Random_Role();

    protected override void OnFrame()
    {
        if (Quiz_Confirmed)
        {
            (O_Light_1.Active, X_Light_1.Active) = (Quiz1, !Quiz1);
            (O_Light_2.Active, X_Light_2.Active) = (Quiz2, !Quiz2);
            (O_Light_3.Active, X_Light_3.Active) = (Quiz3, !Quiz3);
            return;
        }
        while (Quiz1 == Quiz2 && Quiz2 == Quiz3) Random_Role();
        // Set after the loop because O_X_Direction then compares once and settles; a later redraw
        // could match the boards.
        Quiz_Confirmed = true;
    }
}
