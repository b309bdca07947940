/*
 * Runs the three pop-ups from static flags: a tap on a thing in the street sets Item_Pop_Up
 * together with one other flag, and Close clears all four. OnFrame reads the flags and moves
 * scales and colours a little toward the open or closed look, so a pop-up goes on shrinking or
 * fading for some frames after its flag has fallen.
 */
namespace Pellumar.StoryC;

/// <summary>Brings up and puts away the pop-ups of the backpack, the calendar and the table, and the haze behind them.</summary>
public sealed class Player3_Popup_manager : Behaviour
{
    /// <summary>
    /// TruckPage divides BackpackScale by the other two to size the doilies, so those must not be
    /// zero. For the table 0.85 / 1.4 is about 0.607, which shows as 0.85 again once the pop-up is
    /// open at 1.4.
    /// </summary>
    public const float BackpackScale = 0.85f, CalendarScale = 0.75f, TableScale = 1.4f;
    const float CoverSeconds = 1, SecondsBeforeClosable = 0.25f, Gone = 0.03f;

    static readonly Colour Clear = Colour.White.WithAlpha(0);
    static readonly Colour Haze = Colour.FromBytes(188, 188, 188).WithAlpha(0.15f), NoHaze = Colour.FromBytes(138, 138, 138, 0);

    public static bool Item_Pop_Up, Back_pack_Pop_Up, Calendar_Pop_Up, Table_Pop_Up;

    public required Image White_Background, back_pack_inner, Back_pack_cover;
    public required SceneObject Back_Pack, Calendar, Calendar_Body, Table, Table_Body;

    float Back_pack_cover_timer, Item_raycast_Timer;

    public static void Close() => Item_Pop_Up = Back_pack_Pop_Up = Calendar_Pop_Up = Table_Pop_Up = false;

    protected override void OnFrame()
    {
        if (Item_Pop_Up && Back_pack_Pop_Up) OpenBackpack();
        else CloseBackpack();
        Pop(Calendar, Calendar_Body, Item_Pop_Up && Calendar_Pop_Up, CalendarScale);
        Pop(Table, Table_Body, Item_Pop_Up && Table_Pop_Up, TableScale);

        Item_raycast_Timer = Item_Pop_Up ? Item_raycast_Timer + Clock.Delta : 0;
        // The wait of a quarter second keeps the tap that opened a pop-up from closing it too; on
        // closing, the timer is 0 and the hits stop in the same frame.
        White_Background.TakesHits = Item_raycast_Timer >= SecondsBeforeClosable;
        White_Background.Colour = Item_Pop_Up ? White_Background.Colour.EaseTo(Haze, 2) : White_Background.Colour.EaseTo(NoHaze, 10);
    }

    void OpenBackpack()
    {
        Back_Pack.Active = true;
        Back_pack_cover_timer += Clock.Delta;
        back_pack_inner.Colour = Colour.White;
        Back_Pack.Scale = Back_Pack.Scale.EaseTo(Vec2.Both(BackpackScale), 7);
        // The cover stays opaque for one second, then eases away to show the packed bag.
        Back_pack_cover.Colour = Back_pack_cover_timer < CoverSeconds ? Colour.White : Back_pack_cover.Colour.EaseTo(Clear, 7);
    }

    void CloseBackpack()
    {
        Back_pack_cover_timer = 0;
        back_pack_inner.Colour = back_pack_inner.Colour.StepTo(Clear, 4 * Clock.Delta);
        Back_pack_cover.Colour = Back_pack_cover.Colour.StepTo(Clear, 4 * Clock.Delta);
        // Switched off after the fade, not before it; the scale of zero lets the next opening grow
        // from nothing.
        if (back_pack_inner.Alpha <= 0) (Back_Pack.Scale, Back_Pack.Active) = (Vec2.Zero, false);
    }

    static void Pop(SceneObject popUp, SceneObject body, bool open, float scale)
    {
        popUp.Scale = open ? popUp.Scale.EaseTo(Vec2.Both(scale), 10) : popUp.Scale.EaseTo(Vec2.Zero, 20);
        // Easing may only creep toward zero, so at 0.03 or less the scale snaps there and the body
        // is switched off.
        if (open) body.Active = true;
        else if (popUp.Scale.X <= Gone) (popUp.Scale, body.Active) = (Vec2.Zero, false);
    }
}
