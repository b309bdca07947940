/*
 * Plays the ride as two timed sequences, advanced frame by frame. Ride sends the parents into the
 * car and lifts the hidden player into the sky, until SetDownInVillage moves them all to the
 * village and raises Down_Camera, which ends Ride. Arrive then lowers her and, on Timer1, stops
 * the engine, sends a copied figure ahead, fades the family and shows her. SkipToArrival jumps
 * straight to the landed state, and Appear closes the sequence by disabling this behaviour.
 */
namespace Pellumar.StoryB;

// The second half of the opening. The camera follows the unseen girl up into the sky and down again at grandmother's house.
public sealed partial class Player2_Start_Manager
{
    const float FlightStep = 4 * Clock.Delta, TopOfFlight = 20.5f;
    static readonly Vec2 AboveHome = (364.59, 22), AboveVillage = (7.77, 20.16), Landing = (7.77, -1.67);

    public required SceneObject Papa, Mama, Car, Engine_Sound_Zone;
    public required Camera main_camera;
    public required SoundClip Door, Turn_Off;

    /// <summary>The figure that leaves the car and runs ahead.</summary>
    public required Template Clone;

    SceneObject? Player_Clone;
    float Car_Driving_Ready_Timer, Timer1;
    bool Papa_Get_In, Mama_Get_In, Down_Camera, Shine;

    SceneObject[] Family => [Papa, Mama, Car];

    void Ride()
    {
        if (Down_Camera) return;
        Car_Driving_Ready_Timer += Clock.Delta;
        Player_sp.Colour = Unseen;
        if (Car_Driving_Ready_Timer >= 1.5f) GetIn(Papa, ref Papa_Get_In);
        if (Car_Driving_Ready_Timer >= 2.7f) GetIn(Mama, ref Mama_Get_In);
        if (Car_Driving_Ready_Timer < 3.5f) return;
        rigid.Kind = BodyKind.Static;
        // The target lies at height 22, beyond the 20.5 tested here, so the climb crosses the mark
        // instead of stopping short of it.
        if (Player.Y < TopOfFlight) Player.Position = Player.Position.StepTo(AboveHome, FlightStep);
        else SetDownInVillage(AboveVillage);
    }

    void GetIn(SceneObject parent, ref bool inside)
    {
        if (inside) return;
        (parent.Active, inside) = (false, true);
        GameManager_.audiosource.PlayOnce(Door);
    }

    /// <summary>
    /// Both routes pass through here: Ride gives a point in the sky, SkipToArrival one on the
    /// ground. The parents are switched on again because GetIn hid them.
    /// </summary>
    void SetDownInVillage(Vec2 playerAt)
    {
        Papa.Active = Mama.Active = Down_Camera = true;
        (Papa.Position, Mama.Position) = ((6.743, -1.602), (7.678, -1.536));
        Car.Position = Engine_Sound_Zone.Position = (7.269, -1.657);
        (Player.Position, main_camera.Owner.Position) = (playerAt, AboveVillage);
    }

    void Arrive()
    {
        Player.Position = Player.Position.StepTo(Landing, FlightStep);
        // Timer1 waits for the landing; at 4 units a second the drop from 20.16 to -1.67 takes
        // about 5.5 seconds.
        if (Player.Y > Landing.Y) return;
        Timer1 += Clock.Delta;
        if (Timer1 < 2) return;
        // Created once, at 2 seconds, so the steps from 3.5 on have a figure to work with.
        Player_Clone ??= StopEngine();
        if (Timer1 >= 3.5f) RunAhead(Player_Clone);
        if (Timer1 >= 5)
            foreach (var sprite in Family.Select(each => each.Get<Sprite>())) sprite.Colour = sprite.Colour.StepTo(Unseen, 0.5f * Clock.Delta);
        if (Timer1 >= 8.5f) Appear(Player_Clone);
    }

    SceneObject StopEngine()
    {
        PlayFromOutside(Turn_Off);
        GameManager_.audiosource.PlayOnce(Door);
        Player.Get<CapsuleCollider>().IsTrigger = true;
        return Clone.Copy(Player.Position);
    }

    void RunAhead(SceneObject figure)
    {
        var body = figure.Get<Body>();
        // Beyond 2.5 to the left the push is skipped, which caps the running speed.
        if (body.Velocity.X < -2.5f) return;
        Engine_Sound_Zone.Active = false;
        body.Push((-Clock.Delta * Player_Move.Speed * 2500, 0));
        figure.Get<AnimationMachine>().Set("Walk", true);
    }

    void Appear(SceneObject figure)
    {
        foreach (var each in Family) each.Active = false;
        (rigid.Kind, Player.Get<CapsuleCollider>().IsTrigger) = (BodyKind.Dynamic, false);
        Player_sp.Colour = Player_sp.Colour.StepTo(Colour.White, 1.5f * Clock.Delta);
        if (!Shine) Volume_Access.Light_true = Shine = true;
        // Frames before she is fully opaque stop here, so control returns and the figure goes in
        // the very frame that completes her fade-in.
        if (Player_sp.Alpha < 1) return;

        Approach_click_button.Active = Moving_click_button.Active = House_click_button.Active = false;
        Moving_Stop = Start_Manager.prolog = Down_Camera = Enabled = false;
        figure.Destroy();
    }

    void SkipToArrival()
    {
        ShowInterface(true);
        Item_Slot.Active = Engine_Sound_Zone.Active = Color_Change = Moving_Stop = true;
        (rigid.Kind, Player_sp.Colour) = (BodyKind.Static, Unseen);
        SetDownInVillage((Landing.X, -1.69));
        // She is already on the ground, so Arrive counts at once; from 0, taking off 2.5 puts the
        // engine's stop 4.5 seconds away.
        Timer1 -= 2.5f;
        (Fade_Out.Fade_Stop, Fade_Out.Timer) = (false, 1);
        narration_end();
        Narrative.Active = GameManager_.Skip = false;
    }
}
