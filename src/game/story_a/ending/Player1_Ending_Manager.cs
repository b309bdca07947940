/*
 * Checks the player's position on each frame against fixed places along the way, leaving what it
 * finds in GameManager_. NotePlace runs before PlayEnding, so the ending starts in the same frame
 * in which she passes EndingX. From then on the flag alone keeps it going, wherever she drifts.
 */
namespace Pellumar.StoryA;

/// <summary>Notes the places that the girl reaches, and past the last of them takes the graduation photo and ends the story.</summary>
public sealed partial class Player1_Ending_Manager : Behaviour
{
    const float DeadEndX = -7, OpenSkyX = 310, HighSkyY = 10, OutsideTunnelX = 565, InsideTunnelX = 578, EndingX = 767;
    const float OperaSeconds = 7;
    static readonly Box OperaBox = new(314, 2.35f, 317.5f, 6.5f);

    /// <summary>The option button and the location bar, which the ending puts away.</summary>
    public required SceneObject Option, Current_Position_Ui;

    bool Feel_like_sky, Up_Sky_, Entrance_Tunnel, Left_Wall_Touch;
    float Sing_Timer;

    protected override void OnFrame()
    {
        NotePlace(GameManager_.Player.Position);
        if (GameManager_.Player1_Ending) PlayEnding();
    }

    static void Remember(string[] line) => GameManager_.Reward_Text_Array.Add(line.Localised());

    /// <summary>
    /// The assignment comes last in the chain, so the flag is raised only when the place is reached
    /// for the first time, and later calls give false.
    /// </summary>
    static bool FirstTime(ref bool happened, bool now) => now && !happened && (happened = true);

    void NotePlace(Vec2 place)
    {
        if (FirstTime(ref Feel_like_sky, place.X > OpenSkyX)) Remember(Language_Set.Player2_Feel_Sky);
        if (FirstTime(ref Up_Sky_, place.Y > HighSkyY))
        {
            GameManager_.Heart_Generating_Set = (2, place.X, place.Y);
            Remember(Language_Set.Player2_Up_Sky);
        }
        // Going in counts from 578 but coming back only below 565, so hovering around one edge
        // does not count as a return.
        Entrance_Tunnel |= place.X > InsideTunnelX;
        if (Entrance_Tunnel && place.X < OutsideTunnelX) GameManager_.Tunnel_Back = 1;
        if (FirstTime(ref Left_Wall_Touch, place.X < DeadEndX)) Remember(Language_Set.Player2_Where_To_Go);

        // One frame outside the box starts the seven seconds afresh.
        Sing_Timer = OperaBox.Contains(place) ? Sing_Timer + Clock.Delta : 0;
        if (Sing_Timer >= OperaSeconds) GameManager_.Opera_Seeing = "true";

        if (place.X <= EndingX) return;
        Option.Active = Current_Position_Ui.Active = false;
        GameManager_.Player1_Ending = true;
    }
}
