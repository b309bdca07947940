namespace Pellumar.Core;

/// <summary>
/// Every change of scene: an effect covers the old scene, the new one loads, and its own <see cref="Fade_Out"/> uncovers it.
/// The effects are "Normal" (a grey cover), "Left_Fade" (a sliding panel) and "Watch_Fade" (a watch that fills).
/// </summary>
public sealed class Fade_Out : Behaviour
{
    /// <summary>The anchored x that the sliding panel heads for to cover and to uncover. It travels only 87% of the way.</summary>
    public const float CoveringX = 3530, ClearX = -4826;

    public static readonly Colour Grey = Colour.FromBytes(50, 50, 50);

    /// <summary>A story's opening holds the fade-in with this until its narration is over.</summary>
    public static bool Fade_Stop;

    /// <summary>A fade is running.</summary>
    public static bool Loading_Status;

    /// <summary>From the start of a transition to the end of its fade-in.</summary>
    public static bool Fading;
    public static bool Loading_Bar_Open, Fade_In, Loading, First_Fade;
    public static string Destination_Info = "Null", Fade_Type = "Null", Fade_In_Type = "Null";
    public static float Rotation_Count, Timer, Fade_In_Timer, Speed;

    public required SceneObject Left_Fade_Object, Watch_Fade_Object;
    public required Widget Left_Fade_Object_Rect;
    public required Image Watch_Fade_Object_Rect, Fade_Image;
    public Image? Loading_Bar;

    bool loadUnderWay;

    /// <param name="type">The effect that covers this scene.</param>
    /// <param name="type1">The effect that uncovers the next.</param>
    /// <param name="Timer_">Seconds for each of the two.</param>
    public void Fade_Effect(string Destination, string type, string type1, float Timer_)
    {
        Speed = Fade_In_Timer = Timer = Timer_;
        Fading = Loading = true;
        (Destination_Info, Fade_Type, Fade_In_Type) = (Destination, type, type1);
        if (Destination is "Player_A" or "Player_B" or "Player_C" or "Player_D") Loading_Bar_Open = true;
    }

    protected override void OnCreated()
    {
        Left_Fade_Object.Active = false;
        if (!First_Fade)
        {
            First_Fade = true;
            Fade_Image.Alpha = 0;
            return;
        }

        (Fade_Type, Fade_In_Type, Loading, Timer) = (Fade_In_Type, "Normal", true, Fade_In_Timer);
        Fade_Image.TakesHits = true;
        if (!Fade_In || Fade_Type == "Normal") return;
        Fade_Image.Alpha = 0;
        if (Fade_Type == "Left_Fade") Left_Fade_Object_Rect.AnchoredX = CoveringX;
        if (Fade_Type == "Watch_Fade") Watch_Fade_Object_Rect.Fill = 1;
    }

    protected override void OnFrame()
    {
        Loading_Status = Timer > 0;
        if (Loading && Loading_Status && !Fade_Stop)
        {
            Timer -= Clock.Delta;
            if (Timer <= 0) EndFade();
            Animate();
        }
        if (Loading_Bar is not null) TurnSpinner(Loading_Bar.Owner);

        // A click while the next scene loads would start a second transition, out of the new scene.
        Fade_Image.TakesHits = Loading_Status || loadUnderWay;
    }

    void EndFade()
    {
        if (Fade_In) (Fade_Type, Fading, Fade_In) = ("Null", false, false);
        Loading = Loading_Status = false;
        Fade_Destination();
        Timer = 0;
    }

    void Fade_Destination()
    {
        if (Destination_Info == "Null") return;
        Run(LoadScene(Destination_Info));
        Destination_Info = "Null";
    }

    IEnumerable<Wait> LoadScene(string name)
    {
        loadUnderWay = true;
        yield return Wait.NextFrame;
        var load = Scenes.LoadInBackground(name);
        while (!load.IsDone)
        {
            yield return Wait.NextFrame;
            if (load.Progress >= 0.89f) load.AllowActivation = Fade_In = true;
        }
    }

    void Animate()
    {
        switch (Fade_Type)
        {
            case "Watch_Fade":
                Watch_Fade_Object.Active = true;
                Watch_Fade_Object_Rect.Fill = Watch_Fade_Object_Rect.Fill.StepTo(Fade_In ? 0 : 1, 2 / Speed * Clock.Delta);
                break;
            case "Left_Fade":
                Left_Fade_Object.Active = true;
                Left_Fade_Object_Rect.AnchoredX = Left_Fade_Object_Rect.AnchoredX.EaseTo(Fade_In ? ClearX : CoveringX, 2 / Speed);
                break;
            case "Normal" when !Fade_In || GameManager_.Scene_Count <= 0 || GameManager_.Narration_End:
                Fade_Image.Alpha += (Fade_In ? -1 : 1) * Clock.Delta * (1 / Speed + 0.1f);
                break;
        }
    }

    static void TurnSpinner(SceneObject spinner)
    {
        if (!Loading_Bar_Open && !spinner.Active) return;
        spinner.Rotation = Rotation_Count -= Loading_Bar_Open ? 1 : 6;
        spinner.Scale = Loading_Bar_Open ? spinner.Scale.EaseTo(Vec2.One, 5) : spinner.Scale.EaseTo(Vec2.Zero, 8);
        spinner.Active = Loading_Bar_Open || spinner.Scale.X > 0.05f;
    }
}
