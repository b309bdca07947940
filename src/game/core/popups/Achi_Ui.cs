namespace Pellumar.Core;

/// <summary>
/// The message pop-up. Anyone posts a text in <see cref="Text_Popup"/>; it shows until the player closes it, or until the
/// story's ending takes the screen.
/// </summary>
public sealed class Achi_Ui : Behaviour
{
    const long Button_Vibration_Count = 5;

    /// <summary>Requests, "Null" when idle. One posted while the pop-up shows is dropped when it closes.</summary>
    public static string Text_Popup = "Null", Achi_Popup = "Null";

    /// <summary>The pop-up is closed and free to open: false while it shows, and once an ending keeps it closed.</summary>
    public static bool Appear_Ok;

    public required AnimationMachine animator;
    public required Label Title, TM;
    public required SoundClip Talk_Sound;

    /// <summary>
    /// True once the story's ending has taken control. A sheet left open then closes as its own close control would close it,
    /// and nothing posted after opens: the ending's pictures are not to be covered by a message from the play before.
    /// </summary>
    public Func<bool> EndingRuns { get; init; } = static () => false;

    /// <summary>Seconds it has been closed.</summary>
    float Timer;

    public void Re_setting()
    {
        animator.Set("Normal", false);
        Text_Popup = Achi_Popup = "Null";
        TM.Text = "";
    }

    protected override void OnFirstEnabled() => Re_setting();

    protected override void OnFrame()
    {
        if (EndingRuns())
        {
            StandAside();
            return;
        }
        Appear_Ok = !animator.Flag("Normal");
        if (Appear_Ok) Timer += Clock.Delta;
        else Title.Text = Language_Set.Normal_Popup.Localised();
        if (Timer < 0.1f) return;

        if (Text_Popup != "Null" && Text_Popup != TM.Text)
        {
            if (!GameManager_.Center) GameManager_.audiosource.PlayOnce(Talk_Sound);
            GameManager_.Vibrate((int)(Button_Vibration_Count / 2));
            TM.Text = Text_Popup;
        }
        if (Achi_Popup == "Null" && Text_Popup == "Null") return;
        Timer = 0;
        animator.Set("Normal", true);
    }

    /// <summary>Closes what is open and drops what waits, and tells the posters that it will not open.</summary>
    void StandAside()
    {
        if (animator.Flag("Normal") || Text_Popup != "Null" || Achi_Popup != "Null") Re_setting();
        Appear_Ok = false;
    }
}
