/*
 * Plays the ending as a chain of stages, advanced by PlayEnding, which OnFrame calls on each frame
 * once Player1_Ending is set. Each stage raises the flag that opens the next, and timers put
 * pauses of two seconds between some of them. The tests stand in stage order and are not
 * exclusive, so a stage can begin in the very frame in which the one before it ends. The player is
 * steered here by Drift, and the camera through Camera_Move until the cut, after which PullBack
 * moves it directly.
 */
namespace Pellumar.StoryA;

// The ending: the photo is taken and fills the view; then it is seen years later, under a bulb that goes out.
public sealed partial class Player1_Ending_Manager
{
    const float FramingSpeed = 0.3f, FlashFading = 0.55f, DevelopingSeconds = 3.5f, PauseSeconds = 2;
    const float HandSize = 1.233699f, NearlyHandSize = 1.1f, SizeThatHidesHer = 1.8f;
    const float PhotoGrowing = 0.5f, PhotoLevelling = 1.05f, SteepestPhoto = 10, SilentZoneReach = 4;
    const float ClosestScale = 0.0127f, DimmingScale = 0.14f, WidestScale = 0.2138183f, PullingBack = 0.01f, CameraLevelling = 0.6f;
    const float BulbWarming = 0.05f, BulbDimming = 0.2f;
    const int StoryNumber = 2;
    static readonly Vec2 FullPhoto = (4.036716, 3.707188), FrameSize = (2, 4);
    static readonly Colour WarmBulb = Colour.FromBytes(222, 216, 210);

    /// <summary>Where the camera stands for the last shot.</summary>
    public static readonly Vec2 LastShot = (802.2807, 28.1305);

    public required Camera camera_;

    /// <summary>Where she is led for the photo, and where she drifts off to afterwards.</summary>
    public required SceneObject Move_Zone, Silent_Zone;

    /// <summary>Of both drifts, in units a second.</summary>
    public float Speed;

    /// <summary>What the camera frames, and for how many seconds before the shutter.</summary>
    public required SceneObject Flower_Graduation;
    public float Max_Timer;

    public required SceneObject Photo, Shyning, AChi_ui, MiddleSchool, Sun;
    public required SoundClip Taking_Sound;
    public required Light Lighting_Bulb;

    Camera_Move Camera_Move = null!;
    Sprite Shyning_render = null!;
    float Photo_Rotation_Z, Rotation_Camera = -10;
    float Timer, Picture_Appear_Timer, Zoom_In_Timer, Zoom_Out_Timer, Final_Timer;

    /// <summary>The stages reached, in order: shutter, photo in hand, photo filling the view, last shot, bulb out.</summary>
    bool Taking_Sound_Play, Camera_Zoom_In, Zoom_Out, Zoom_Out_Reset, Switch_Sound_Open;

    /// <summary>
    /// Scale zero hides the photo until it develops. Its placed tilt is kept as a running count,
    /// apart from the rotation shown, which FillTheView clamps.
    /// </summary>
    protected override void OnFirstEnabled()
    {
        Camera_Move = camera_.Owner.Get<Camera_Move>();
        Shyning_render = Shyning.Get<Sprite>();
        Photo.Scale = Vec2.Zero;
        Photo_Rotation_Z = Photo.Rotation;
    }

    /// <summary>
    /// The flash fades before the stages run, so the frame that fires it shows it in full; from an
    /// alpha of 1 it takes about 1.8 seconds.
    /// </summary>
    void PlayEnding()
    {
        Shyning_render.Alpha = Shyning_render.Alpha.StepTo(0, FlashFading * Clock.Delta);
        if (!Taking_Sound_Play) FrameTheClass();
        if (Taking_Sound_Play && !Camera_Zoom_In) DevelopPhoto();
        if (Camera_Zoom_In && !Zoom_Out && (Zoom_In_Timer += Clock.Delta) >= PauseSeconds) FillTheView();
        if (Zoom_Out && !Zoom_Out_Reset && (Zoom_Out_Timer += Clock.Delta) > PauseSeconds) CutToLastShot();
        if (Zoom_Out_Reset) PullBack();
        if (Switch_Sound_Open && (Final_Timer += Clock.Delta) >= PauseSeconds) Leave();
    }

    void Drift(SceneObject zone) => GameManager_.Player.Position = GameManager_.Player.Position.StepTo(zone.Position, Speed * Clock.Delta);

    /// <summary>
    /// Timer counts only the frames in which the camera stands in the box around the flowers, and
    /// is not reset when it leaves. The shutter waits for more than Max_Timer in total.
    /// </summary>
    void FrameTheClass()
    {
        Drift(Move_Zone);
        (Camera_Move.Player, Camera_Move.Restriction, Camera_Move.Speed) = (Flower_Graduation, false, FramingSpeed);
        if (Box.Around(Flower_Graduation.Position, FrameSize).Contains(camera_.Owner.Position)) Timer += Clock.Delta;
        if (Timer <= Max_Timer) return;

        Shyning_render.Colour = Colour.White;
        GameManager_.audiosource.PlayOnce(Taking_Sound);
        Taking_Sound_Play = true;
    }

    void DevelopPhoto()
    {
        Picture_Appear_Timer += Clock.Delta;
        if (Picture_Appear_Timer > DevelopingSeconds) Photo.Scale = Photo.Scale.EaseTo(Vec2.Both(HandSize), 3);
        // Easing slows down near its target, so the stage ends at 1.1 and does not wait for the
        // full hand size.
        Camera_Zoom_In = Photo.Scale.X > NearlyHandSize;
    }

    void FillTheView()
    {
        // A tilt above 10 is held at 10 until the count falls below it: from 12 that takes about
        // 1.9 seconds. Below zero the photo stays level.
        Photo.Rotation = Math.Clamp(Photo_Rotation_Z, 0, SteepestPhoto);
        Photo_Rotation_Z -= PhotoLevelling * Clock.Delta;
        Photo.Scale = Photo.Scale.StepTo(FullPhoto, PhotoGrowing * Clock.Delta);
        if (Photo.Scale.X >= SizeThatHidesHer) Drift(Silent_Zone);
        if (Photo.Scale.X < FullPhoto.X) return;

        MiddleSchool.Active = false;
        // Both must be done, the photo at full width and she within 4 units of the silent zone,
        // measured along x alone. Until then this stage repeats.
        Zoom_Out = MathF.Abs(GameManager_.Player.X - Silent_Zone.X) <= SilentZoneReach;
        if (Zoom_Out) camera_.Foresee(LastShot, ClosestScale, Rotation_Camera);
    }

    void CutToLastShot()
    {
        // Camera_Move has to stop, or it would go on steering the camera away from the last shot.
        Camera_Move.Enabled = Sun.Get<Light>().Enabled = Photo.Active = false;
        (camera_.Owner.Position, camera_.Owner.Scale) = (LastShot, Vec2.Both(ClosestScale));
        Zoom_Out_Reset = true;
    }

    void PullBack()
    {
        var camera = camera_.Owner;
        camera.Scale = camera.Scale.StepTo(Vec2.Both(WidestScale), PullingBack * Clock.Delta);
        // The tilt runs from -10 to level in about 17 seconds and is then held at 0 while the
        // count climbs on.
        camera.Rotation = MathF.Min(Rotation_Camera, 0);
        Rotation_Camera += CameraLevelling * Clock.Delta;
        if (camera.Scale.X < DimmingScale) Lighting_Bulb.Colour = Lighting_Bulb.Colour.StepTo(WarmBulb, BulbWarming * Clock.Delta);
        else if (!Switch_Sound_Open) DimBulb();
    }

    void DimBulb()
    {
        GameManager_.Player1_Clear = "true";
        AChi_ui.Active = false;
        // A bulb of intensity 1 lasts 5 seconds. Switch_Sound_Open then ends the dimming and
        // starts the last pause.
        Lighting_Bulb.Intensity -= BulbDimming * Clock.Delta;
        if (Lighting_Bulb.Intensity <= 0) GameManager_.Clear_Detection = Switch_Sound_Open = true;
    }

    void Leave()
    {
        Remember(Language_Set.Player2_Cong_Gradu);
        GameManager_.Fade_Out.Get<Fade_Out>().Fade_Effect("Reward", "Normal", "Normal", 1);
        Reward_Manager.Player_Info = StoryNumber;
        // Switching itself off makes this run once; otherwise each further frame would add the
        // line again.
        Enabled = false;
    }
}
