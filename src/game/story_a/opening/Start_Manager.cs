/*
 * Runs the opening from OnFrame through flags: Narrate or SkipNarration sets Narration_End,
 * CloseIn then waits for Touch_ok and raises Touch_ok_Detect, GrowSoul raises rigid_give, and
 * Mouse_Move leads to HandOver. Delayed steps go through After, and may be queued again on each
 * frame. HandOver switches this behaviour off and clears prolog, which other behaviours read to
 * know that the opening is over.
 */
namespace Pellumar.StoryA;

/// <summary>Story A's opening: the narration in the dark, the sleeper to be woken, and her soul's rise until the player takes over.</summary>
public sealed class Start_Manager : Behaviour
{
    const int PlacedHearts = 30;
    const float Speed = 5, camera_speed = 0.5f, soul_size = 1, Camera_Minium = 0.2f;
    const float FirstCameraScale = 0.4f, HandOverScale = 0.4f, PlayingScale = 0.5f, PullBackScale = 0.55f;
    const float ZoomDelay = 1.5f, EarliestWaking = 3, RiseDelay = 3, ColourReturning = 250, GhostAlpha = 0.7f;
    static readonly Vec2 RiseTarget = (4, 2);

    /// <summary>The opening of any story is running.</summary>
    public static bool prolog;

    public required Template Heart;
    public required SoundClip typing, Piano_comprovision;
    public required SceneObject Narrative, Maincamera, player, Option_Ui, Current_Position_Ui;
    public required Label Narration_Tm_Text, Moving_click_button_text;

    /// <summary>The spot to touch on the sleeper, and the prompt to touch it.</summary>
    public required SceneObject Touch_Button, Moving_click_button;

    /// <summary>The sleeper was touched, or the narration skipped.</summary>
    public bool Touch_ok;

    Typewriter typewriter = null!;
    PostProcessing volumeProfile = null!;
    AnimationMachine animator = null!;
    Sprite sp = null!;
    SoundSource audiosource = null!;
    float Zoom_Timer, alpha, Color_Saturation_Value = -100;
    bool Color_Change, Moving_button_appear;

    /// <summary>The stages reached, in order: she wakes, her soul has grown, the player has her.</summary>
    bool Touch_ok_Detect, rigid_give, Mouse_Reset;

    public void Skip_Button_Disappear() => GameManager_.Skip_Button = false;

    /// <summary>
    /// The fade is held from the start and stays so until ReleaseFade, which both ways out of the
    /// narration must call. Narration_End is shared through GameManager_, so it is cleared here for
    /// this run.
    /// </summary>
    protected override void OnCreated()
    {
        Fade_Out.Fade_Stop = true;
        for (var i = 0; i < PlacedHearts; i++) Heart.Copy(new Vec2(Chance.Between(13, 534), Chance.Between(-1, 1)));
        Touch_ok = Touch_Button.Active = GameManager_.Narration_End = false;
    }

    protected override void OnFirstEnabled()
    {
        typewriter = new Typewriter(Language_Set.StoryANarration, Narration_Tm_Text, typing);
        volumeProfile = Maincamera.Get<PostProcessing>();
        (animator, sp, audiosource) = (player.Get<AnimationMachine>(), player.Get<Sprite>(), Owner.Get<SoundSource>());
        prolog = true;
        Option_Ui.Active = Current_Position_Ui.Active = false;
        (player.Scale, Maincamera.Scale) = (Vec2.Zero, Vec2.Both(FirstCameraScale));
        audiosource.Volume = 0.8f * GameManager_.BGM_Count;
    }

    protected override void OnFrame()
    {
        // From -100 to 0 at 250 a second, colour is back in 0.4 seconds.
        if (Color_Change) volumeProfile.Saturation = Color_Saturation_Value = Color_Saturation_Value.StepTo(0, ColourReturning * Clock.Delta);
        if (GameManager_.Narration_End && !Touch_ok_Detect) CloseIn();
        // Comes before Narrate, so that a skip ends the narration in the same frame and the
        // typewriter is not stepped again.
        if (GameManager_.Skip) SkipNarration();
        if (!GameManager_.Narration_End) Narrate();
        ShowPrompt(Moving_button_appear && !Touch_ok);

        if (Touch_ok_Detect && !rigid_give) GrowSoul();
        // One call for every frame, so the rise goes on for three seconds after the hand-over and blends into her flight.
        if (rigid_give) After(RiseDelay, Mouse_Move);
    }

    /// <summary>
    /// Waking needs a touch and three seconds of closing in, then one second more. After is called
    /// on every frame of that second, which does no harm, as the call only sets a flag.
    /// </summary>
    void CloseIn()
    {
        Zoom_Timer += Clock.Delta;
        if (Zoom_Timer >= ZoomDelay) Maincamera.Scale = Maincamera.Scale.EaseTo(Vec2.Both(Camera_Minium), 1.5f);
        if (Touch_ok && Zoom_Timer >= EarliestWaking) After(1, Touck_Ok_Launch);
    }

    void Touck_Ok_Launch() => Touch_ok_Detect = true;

    void SkipNarration()
    {
        Color_Change = Touch_ok = GameManager_.Narration_End = true;
        GameManager_.Skip = false;
        ReleaseFade();
    }

    /// <summary>
    /// Nothing is queued until Step returns true. Narration_End follows 2 seconds later and the
    /// touch spot after 5 + 1 = 6, by when the three seconds in CloseIn have passed.
    /// </summary>
    void Narrate()
    {
        if (!typewriter.Step()) return;
        After(2, narration_end);
        After(5, Approach_Button_Appear);
        Skip_Button_Disappear();
        ReleaseFade();
    }

    void ReleaseFade() => (Narrative.Active, Fade_Out.Fade_Stop, Fade_Out.Timer) = (false, false, 1);

    static void narration_end() => GameManager_.Narration_End = true;

    void Approach_Button_Appear() => After(1, Moving_Button_Appear_);

    void Moving_Button_Appear_()
    {
        Moving_button_appear = true;
        // Awaking_Sleep_Player destroys its own object when touched, so a late call may find the
        // spot gone.
        if (Touch_Button.IsAlive()) Touch_Button.Active = true;
    }

    /// <summary>
    /// Called on every frame with the wanted state, so the prompt eases in and out by itself.
    /// </summary>
    void ShowPrompt(bool shown)
    {
        if (shown) Moving_click_button_text.Text = Language_Set.Player2_Sleeping_girl.Localised();
        Moving_click_button.Scale = Moving_click_button.Scale.EaseTo(shown ? Vec2.One : Vec2.Zero, 10);
    }

    void GrowSoul()
    {
        Color_Change = true;
        Skip_Button_Disappear();
        player.Scale = player.Scale.EaseTo(Vec2.Both(soul_size), Speed);
        sp.Alpha = alpha = alpha.StepTo(GhostAlpha, Clock.Delta);
        // The margin is needed because easing only creeps up on its target. Once this is true the
        // stage is not entered again, so the piano sounds once.
        rigid_give = player.Scale.X >= soul_size - 0.02f;
        if (rigid_give) audiosource.PlayOnce(Piano_comprovision);
    }

    /// <summary>One frame of the rise.</summary>
    void Mouse_Move()
    {
        player.Scale = player.Scale.EaseTo(Vec2.One, Speed / 4);
        player.Position = player.Position.EaseTo(RiseTarget, Speed / 20);
        // The target of 0.55 lies beyond PlayingScale, so the easing truly passes 0.5, where the
        // scale is then pinned. The camera starts at 0.4, the hand-over scale, so CloseIn must
        // have brought it lower first, or the hand-over would come with the first call.
        Maincamera.Scale = Maincamera.Scale.EaseTo(Vec2.Both(PullBackScale), camera_speed * 3 / 5);
        var risen = Maincamera.Scale.X >= HandOverScale;
        animator.Set("Moving", risen ? 2 : 1);
        if (!risen) return;

        // From 0.7 to solid takes 0.9 seconds.
        sp.Alpha = alpha = alpha.StepTo(1, Clock.Delta / 3);
        if (!Mouse_Reset) HandOver();
        if (Maincamera.Scale.X >= PlayingScale) (Maincamera.Scale, player.Scale) = (Vec2.Both(PlayingScale), Vec2.One);
    }

    /// <summary>
    /// Mouse_Reset keeps this to one run, though queued calls of Mouse_Move still arrive after
    /// Enabled is false. The aim 4 units to her right sets her flying before the pointer is used.
    /// The prompt is switched off outright, as ShowPrompt no longer runs to shrink it.
    /// </summary>
    void HandOver()
    {
        GameManager_.Into_Dream = "true";
        Maincamera.Get<Camera_Move>().Player = GameManager_.Player;
        Player_Move.Mouse_position = player.Position + new Vec2(4, 0);
        Enabled = prolog = Moving_click_button.Active = false;
        Mouse_Reset = Option_Ui.Active = Current_Position_Ui.Active = true;
    }
}
