namespace Pellumar.StoryB;

/// <summary>Directs the opening: the narration, the colour coming back, the first tips, and her way out of her own house.</summary>
public sealed partial class Player2_Start_Manager : Behaviour
{
    const float StairFoot = 375.091f, FrontStep = 366;
    static readonly Colour Unseen = Colour.White.WithAlpha(0);

    static readonly Vec2[][] BatteryLayouts =
    [
        [(-10.726, 12.163), (-57.285, -2.469), (14.041, -2.311)],
        [(-19.235, -2.522), (-26.791, -1.137), (48.37, -2.53)],
        [(-10.095, 11.14), (-45.48, -2.308), (27.218, -2.309)],
        [(-6.757, 0.009), (-39.68, -1.87), (2.838, -2.507)],
    ];

    /// <summary>Play is frozen: she neither walks nor touches anything.</summary>
    public static bool Moving_Stop;

    /// <summary>Raised by her door and by her parents' car.</summary>
    public static bool Door_Open, Car_Get_In;

    public required SceneObject Narrative, Time_Ui, Option_Ui, Current_position_Ui, Item_Slot;
    public required Label Narration_Tm_Text;
    public required SceneObject Approach_click_button, Moving_click_button, House_click_button;
    public required Label Approach_click_button_text, Moving_click_button_text, House_click_button_text;
    public required SceneObject Battery1, Battery2, Battery3;
    public required Object_Event Drawer1, Drawer2, Drawer3, Drawer4;
    public required SoundClip typing, Tip_Sound, Tip_Sound2, stair, Horn;

    /// <summary>The floor of her bedroom, which is taken away to let her down.</summary>
    public required SceneObject ground;

    /// <summary>Seconds from the end of the narration to the return of the colour, and those she takes to fade out at her door.</summary>
    public required float Max_Timer, Max_Timer2;

    PostProcessing? volumeProfile;
    Typewriter typewriter = null!;
    SoundSource audiosource2 = null!;
    SceneObject Player = null!;
    Sprite Player_sp = null!;
    Body rigid = null!;
    float Timer, TImer2, Color_Saturation_Value = -100;
    bool fanstasy_music, Touch_Light_Detect, Color_Change, Stair_Play, enter_first;
    bool Approach_button_appear, Moving_button_appear, House_button_appear, Sound1, Sound2, Sound3;

    public void Skip_Button_Disappear() => GameManager_.Skip_Button = false;

    protected override void OnCreated()
    {
        HideThings();
        typewriter = new Typewriter(Language_Set.StoryBNarration, Narration_Tm_Text, typing);
        Item_Slot.Active = false;
        Fade_Out.Fade_Stop = true;
    }

    protected override void OnFirstEnabled()
    {
        Engine_Sound_Zone.Active = false;
        ShowInterface(false);
        Moving_Stop = Start_Manager.prolog = true;
        GameManager_.Skip_Button = false;
        (audiosource2, Player) = (Owner.Get<SoundSource>(), GameManager_.Player);
        (Player_sp, rigid) = (Player.Get<Sprite>(), Player.Get<Body>());
        volumeProfile = Scenes.Find("Main_Camera")?.Find<PostProcessing>() ?? throw new NullReferenceException("VolumeProfile");
    }

    protected override void OnFrame()
    {
        if (Color_Change && Color_Saturation_Value < 0) ReturnColour();
        if (Car_Get_In) Ride();
        if (Down_Camera) Arrive();
        if (GameManager_.Skip) SkipToArrival();

        // Leaving for the title clears the shared flag while this scene still runs; the narration must not take that for its cue.
        if (!fanstasy_music) Narrate();
        if (Down_Camera || !GameManager_.Narration_End) return;
        if (!Touch_Light_Detect) WakeTheMorning();
        ShowTips();
        if (!enter_first) GoDownstairs();
        if (Player.X < FrontStep) House_button_appear = false;
    }

    void HideThings()
    {
        var layout = Chance.Pick(BatteryLayouts);
        (Battery1.Position, Battery2.Position, Battery3.Position) = (layout[0], layout[1], layout[2]);
        Scenes.Find($"Vase{Chance.Integer(1, 7)}")?.Get<Object_Event>().Object_Type = "Vase_";
        var (shelf, type) =
            Chance.Pick([(Drawer1, "P_Cup_Shelf"), (Drawer2, "P_Book_Shelve"), (Drawer3, "P_Drawer"), (Drawer4, "P_Shoes_Shelve")]);
        shelf.Object_Type = type;
    }

    void ShowInterface(bool shown) => Time_Ui.Active = Option_Ui.Active = Current_position_Ui.Active = shown;

    /// <summary>It ends on 0 exactly, which lets the painter leave out its colour pass for the rest of the story.</summary>
    void ReturnColour()
    {
        var ca = volumeProfile ?? throw new NullReferenceException("ca");
        ca.Saturation = Color_Saturation_Value = Color_Saturation_Value.StepTo(0, 15 * Clock.Delta);
    }

    void Narrate()
    {
        if (!typewriter.Step()) return;
        After(2.5f, narration_end);
        (Fade_Out.Timer, Fade_Out.Fade_Stop) = (1, false);
        GameManager_.Skip_Button = Narrative.Active = false;
    }

    void narration_end()
    {
        if (!fanstasy_music) GameManager_.Narration_End = fanstasy_music = true;
    }

    void WakeTheMorning()
    {
        Timer += Clock.Delta;
        if (Timer < Max_Timer) return;
        Color_Change = Engine_Sound_Zone.Active = Touch_Light_Detect = true;
        After(2, Moving_void);
        After(7, Horn1);
    }

    void Moving_void()
    {
        Moving_Stop = false;
        After(1.5f, Approach_Button_appear);
    }

    void Approach_Button_appear()
    {
        ShowInterface(true);
        Approach_button_appear = true;
        After(1, Moving_Button_appear);
    }

    void Moving_Button_appear() => Moving_button_appear = true;
    void House_Button_appear() => House_button_appear = true;

    void Horn1()
    {
        PlayFromOutside(Horn);
        After(0.5f, Horn2);
    }

    void Horn2() => PlayFromOutside(Horn);

    void PlayFromOutside(SoundClip clip)
    {
        audiosource2.Volume = GameManager_.audiosource.Volume * 0.5f;
        audiosource2.PlayOnce(clip);
    }

    void ShowTips()
    {
        ShowTip(Approach_button_appear, Approach_click_button, Approach_click_button_text, Language_Set.Player1_Approach,
            Tip_Sound, ref Sound1);
        ShowTip(Moving_button_appear, Moving_click_button, Moving_click_button_text, Language_Set.Player1_How_to_move, Tip_Sound, ref Sound2);
        ShowTip(House_button_appear, House_click_button, House_click_button_text, Language_Set.Player1_Get_The_Car, Tip_Sound2, ref Sound3);

        // The bar comes with the first tip, or with the way out for a player who has left before it.
        if (Sound1 || Sound3) Item_Slot.Active = true;
    }

    static void ShowTip(bool wanted, SceneObject tip, Label label, string[] text, SoundClip sound, ref bool sounded)
    {
        var shown = wanted && !Moving_Stop;
        tip.Scale = tip.Scale.EaseTo(shown ? Vec2.One : Vec2.Zero, 10);
        if (!shown) return;
        if (!sounded) GameManager_.audiosource.PlayOnce(sound);
        (sounded, label.Text) = (true, text.Localised());
    }

    /// <summary>She fades out at her door, sinks unseen through the floor, and fades in at the foot of the stairs.</summary>
    void GoDownstairs()
    {
        if (Door_Open && TImer2 < Max_Timer2)
        {
            Player_sp.Colour = Player_sp.Colour.EaseTo(Unseen, 6);
            TImer2 += Clock.Delta;
        }
        if (TImer2 < Max_Timer2) return;

        Approach_button_appear = Moving_button_appear = ground.Active = false;
        (rigid.GravityScale, Player_sp.FlipX) = (0.4f, true);
        Player.X = Player.X.StepTo(StairFoot, 0.7f * Clock.Delta);
        if (!Stair_Play && Player.Position is { X: >= 374.5f, Y: <= 2.015f })
        {
            GameManager_.audiosource.PlayOnce(stair);
            Stair_Play = true;
        }
        if (Player.Position is not { X: >= 375.09f, Y: <= 1.99f }) return;
        Player_sp.Colour = Player_sp.Colour.EaseTo(Colour.White, 6);
        if (Player_sp.Alpha < 0.99f) return;

        Approach_click_button.Active = Moving_click_button.Active = Moving_Stop = false;
        ground.Active = House_button_appear = enter_first = true;
        rigid.GravityScale = 1;
        After(1, House_Button_appear);
    }
}
