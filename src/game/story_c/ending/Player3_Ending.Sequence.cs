/*
 * Runs the final scoring as an iterator that yields a Wait for each pause or frame. End_Sequence
 * shows the furnishings one by one through Present, which turns their match points into hearts,
 * then lets Judge set the result and pays the bonus hearts. Generating_Heart serves both kinds of
 * heart and raises Poping, for which Present waits before it puts an icon away.
 */
namespace Pellumar.StoryC;

// The ending itself: each choice pays its points in hearts, the total earns bonus hearts, and the end button appears.
public sealed partial class Player3_Ending
{
    public const float IconScale = 3, ButtonScale = 0.7f;
    public static readonly Vec2 HeartStart = (312.5, -4.1);

    const float OpeningSeconds = 3, JudgingSeconds = 1.3f, BonusSeconds = 0.2f, PauseSeconds = 1;
    /// <summary>
    /// Easing only nears its target, so the loops stop at 2.9 on the way to 3 and at 0.01 on the
    /// way to 0.
    /// </summary>
    const float IconRate = 15, IconGrown = 2.9f, IconGone = 0.01f;

    /// <summary>After each of the last few points the next one keeps the player waiting a little longer.</summary>
    const int SuspensefulPoints = 6;
    const float Suspense = 0.25f;

    static readonly Colour BonusBlue = Colour.FromBytes(137, 183, 212);
    static readonly Vec2 SquareIcon = (360, 360), WideIcon = (360, 240);

    public required SceneObject Body, Furniture_Icon_Rect, End_Button;
    public required Widget Icon_Rect;
    public required Image Furniture_Icon_Image, Furniture_alpha_, Heart_Mini;
    public required Template Heart;
    public required Picture empty;
    public required SoundClip Furniture_Opening, Quit_game_sound;

    float Heart_Creating_Max_Timer = 1;
    int Plus_Heart;

    /// <summary>
    /// Never finishes by itself: the last loop goes on easing the button, so nothing placed after
    /// it would run.
    /// </summary>
    IEnumerable<Wait> End_Sequence()
    {
        yield return new Wait(OpeningSeconds);
        // SelectMany is lazy, so a furnishing is started only when the waits of the one before it
        // are used up.
        foreach (var wait in Furnishing.All.SelectMany(Present)) yield return wait;

        yield return new Wait(JudgingSeconds);
        gaugeSettled = payingBonus = true;
        // Judge runs once, as the loop begins, and its result is the countdown: 5 hearts give 3
        // bonus hearts, 0.2 seconds apart.
        for (Plus_Heart = Judge(Final_Gave_Tree_Point); Plus_Heart > 0; Plus_Heart--)
        {
            yield return new Wait(BonusSeconds);
            Generating_Heart(bonus: true);
        }

        yield return new Wait(BonusSeconds);
        payingBonus = false;
        yield return new Wait(PauseSeconds);
        End_Button.Active = true;
        GameManager_.audiosource.PlayOnce(Quit_game_sound);
        while (true) yield return Ease(End_Button, ButtonScale, 10);
    }

    /// <summary>Raises the story result for so many hearts, and gives the number of bonus hearts.</summary>
    static int Judge(int hearts)
    {
        // The first matching case wins, so the bands are 0, 1 to 2, 3 to 6, 7 to 12, 13 to just
        // under FullScore, and FullScore or more. Keep them in rising order.
        switch (hearts)
        {
            case 0: GameManager_.zero_score = 1; return 0;
            case < 3: return 0;
            case < 7: GameManager_.Player_Low_Point_Clear = 1; return 3;
            case < 13: GameManager_.Player_Middle_Point_Clear = 1; return 5;
            case < FullScore: GameManager_.Player_High_Point_Clear = 1; return 10;
            default: GameManager_.Player3_Clear = "true"; return 20;
        }
    }

    /// <summary>
    /// Returns a reference, so the decrement in Present changes the static field itself. Whatever
    /// is not a frame, drawer or chair falls to the table's points.
    /// </summary>
    static ref int MatchPointOf(Furnishing thing) =>
        ref thing == Furnishing.Frame ? ref Frame_Match_Point
        : ref thing == Furnishing.Drawer ? ref Drawer_Match_Point
        : ref thing == Furnishing.Chair ? ref Chair_Match_Point
        : ref Table_Match_Point;

    IEnumerable<Wait> Present(Furnishing thing)
    {
        GameManager_.audiosource.PlayOnce(Furniture_Opening);
        Furniture_Icon_Image.Picture = Furniture_alpha_.Picture = thing.ChosenPicture ?? empty;
        // With nothing chosen the empty picture is shown, and it takes the square size as frames
        // do.
        Icon_Rect.Size = Furniture_alpha_.Widget.Size = thing == Furnishing.Frame || thing.ChosenPicture is null ? SquareIcon : WideIcon;
        while (Furniture_Icon_Rect.Scale.X <= IconGrown) yield return Ease(Furniture_Icon_Rect, IconScale, IconRate);

        // Uses the points up: the field is 0 afterwards, and a furnishing without points goes
        // straight to the pause.
        while (MatchPointOf(thing) > 0)
        {
            yield return new Wait(Heart_Creating_Max_Timer);
            Generating_Heart(bonus: false);
            MatchPointOf(thing)--;
        }

        yield return new Wait(PauseSeconds);
        while (Poping) yield return Wait.NextFrame;
        while (Furniture_Icon_Rect.Scale.X > IconGone) yield return Ease(Furniture_Icon_Rect, 0, IconRate);
        // Removes the remnant of up to 0.01 that the easing leaves.
        Furniture_Icon_Rect.Scale = Vec2.Zero;
    }

    void Generating_Heart(bool bonus)
    {
        (Poping, Furniture_alpha_.Colour) = (true, Colour.White);
        var heart = Heart.CopyUnder(Body);
        heart.LocalPosition = HeartStart;
        if (bonus) heart.Get<Image>().Colour = BonusBlue;
        GameManager_.Vibrate(10, steps: 5);
        // The wait only grows and carries over to the next furnishing: from 1 second to 1.25, then
        // 1.5. Bonus hearts keep their own fixed pace.
        if (End_Point <= SuspensefulPoints) Heart_Creating_Max_Timer += Suspense;
    }

    /// <summary>One frame of easing.</summary>
    static Wait Ease(SceneObject thing, float scale, float rate)
    {
        thing.Scale = thing.Scale.EaseTo(Vec2.Both(scale), rate);
        return Wait.NextFrame;
    }
}
