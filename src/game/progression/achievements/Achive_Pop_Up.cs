namespace Pellumar.Progression;

/// <summary>Tests the achievement conditions, announces what is met and pays for it. Its animation calls the public methods.</summary>
public sealed class Achive_Pop_Up : Behaviour
{
    const int Button_Vibration_Count = 5, Reward = 100, RewardWithPerk = 150;
    const string IdPrefix = "Type";

    /// <summary>While the pop-up plays, the buttons ignore the pointer.</summary>
    public static bool Achievement_popup_animation_progressing;

    /// <summary>The achievement to announce, "Type1" and up, or "Null". If the scene changes first, the next one announces it.</summary>
    public static string Achi_Popup = "Null";
    public static string Text_Popup = "Null";
    public static bool Appear_Ok;

    public required AnimationMachine animator;
    public required Label TM, Title;
    public required SoundClip Clear_Sound, Swoo, Jingle;
    public required Template Fire;

    /// <summary>Seconds it has been hidden since the last achievement.</summary>
    float Timer;

    static Camera Main_Camera => Scenes.Active.Camera;

    public void Animation_Start() => Achievement_popup_animation_progressing = true;
    public void Whip() => GameManager_.audiosource.PlayOnce(Swoo);

    public void Clear()
    {
        GameManager_.audiosource.PlayOnce(Clear_Sound);
        GameManager_.audiosource.PlayOnce(Jingle);
        GameManager_.Vibrate(Button_Vibration_Count, steps: 20);
    }

    public void Boom()
    {
        if (GameManager_.Scene_Count < 1) return;
        foreach (var x in (int[])[-5, 5])
        {
            var firework = Fire.CopyUnder(Main_Camera.Owner);
            (firework.LocalPosition, firework.Scale) = ((x, 0), Main_Camera.Owner.Scale + Vec2.Both(0.25f));
            firework.Destroy(2);
        }
    }

    public void Light()
    {
        Center_Ui_Brain.New_Appear = "true";
        if (GameManager_.Scene_Count >= 1) Volume_Access.Light_true = true;
    }

    public void Re_setting()
    {
        GameManager_.Heart_Bug_Point = 0;
        GameManager_.Deliver(GameManager_.B_Frame_1 == 1 ? RewardWithPerk : Reward, speed: 1);
        Achievement_popup_animation_progressing = false;
        animator.Set("Appear", false);
        (Text_Popup, TM.Text, Achi_Popup) = ("Null", "", "Null");
    }

    protected override void OnFrame()
    {
        if (GameManager_.Network_Right)
        {
            Appear_Ok = !animator.Flag("Appear");
            if (Appear_Ok) Timer += Clock.Delta;
            else Title.Text = Language_Set.Achieve_Popup.Localised();
            if (Timer >= 0.1f) RecordWhatIsMet();
        }

        if (Achi_Popup != "Null") TM.Text = Language_Set.AchievementTitles[int.Parse(Achi_Popup.AsSpan(IdPrefix.Length)) - 1].Localised();
        if (!Appear_Ok || (Achi_Popup == "Null" && Text_Popup == "Null")) return;
        GameManager_.Heart_Bug_Point = Reward;
        animator.Set("Appear", true);
    }

    /// <summary>All that are met in one frame are recorded; only the last is announced and paid.</summary>
    void RecordWhatIsMet()
    {
        for (var id = 1; id <= AchievementConditions.Count; id++)
        {
            if (GameManager_.Type_Clear(id) == 1 || !AchievementConditions.IsMet(id)) continue;
            (Achi_Popup, GameManager_.Type_Clear(id), Timer) = (IdPrefix + id, 1, 0);

            // Unlocking story A or B also chooses it.
            if (id is 7 or 8) GameManager_.Player_Info = id == 7 ? "Player1" : "Player2";
        }
    }
}
