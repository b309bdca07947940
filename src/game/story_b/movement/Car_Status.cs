/*
 * Runs what surrounds the car in both states of the shared flag GameManager_.Car. Each frame it
 * updates the no-parking flag, the engine's volume and the refuelling, draws the get-off button
 * and lastly works out whether that button is offered. Fuel goes straight into
 * Player2_Move_Manager.Heart_Energy. That class burns no fuel while No_Parking_Zone is set, and
 * Take_Off_Box refuses to let her out.
 */
namespace Pellumar.StoryB;

/// <summary>The blue car apart from its driving: where it may not be left, its engine's sound, refuelling and the way out.</summary>
public sealed class Car_Status : Behaviour
{
    const float StandsBelow = 1, PumpReach = 2, FuelPerFrame = 0.5f, ZoneLingers = 0.5f;

    public static bool No_Parking_Zone, Charging;
    public static float No_Parking_Zone_timer;

    /// <summary>Fuel taken since the car last drove on fuel.</summary>
    public static float Charged_quantity;

    public required SceneObject Body, Take_Off_Button, Gas_Machine;
    public required Widget Take_Off_Rect;
    public required BoxCollider Take_Off_Box;
    public required Label Take_off_Text;
    public required Template Heart;

    /// <summary>The get-off button is offered.</summary>
    public bool Take_off;

    Material Lit;
    Sprite spriterender = null!;
    Outline spriteoutline = null!;
    Object_Event object_event = null!;
    Body rigid = null!;
    SoundSource audiosource = null!, car_engine = null!, audiosource1 = null!;

    float Speed => MathF.Abs(rigid.Velocity.X);

    protected override void OnFirstEnabled()
    {
        (spriterender, spriteoutline, object_event) = (Owner.Get<Sprite>(), Owner.Get<Outline>(), Owner.Get<Object_Event>());
        (rigid, Lit) = (Owner.Get<Body>(), spriterender.Material);
        (audiosource, car_engine, audiosource1) = (GameManager_.audiosource, Owner.Get<SoundSource>(), Gas_Machine.Get<SoundSource>());
    }

    protected override void OnFrame()
    {
        WatchParkingZones();
        // At speed 3 and an effects volume of 0.5 the target is 0.2 * 3 * 0.5 = 0.3. The volume
        // moves towards it by 0.1 a second, and towards silence by 0.05 once the speed is 1 or
        // less.
        car_engine.Volume = Speed > StandsBelow
            ? car_engine.Volume.StepTo(0.2f * Speed * audiosource.Volume, 0.1f * Clock.Delta)
            : car_engine.Volume.StepTo(0, 0.05f * Clock.Delta);
        Refuel();
        ShowGetOffButton();
        SwitchOccupancy();
    }

    /// <summary>
    /// While she drives, the flag follows her position at once, and the timer restarts in each
    /// frame inside a zone. On foot the position is not checked, so a flag still set runs out after
    /// half a second.
    /// </summary>
    static void WatchParkingZones()
    {
        if (GameManager_.Car)
        {
            No_Parking_Zone = GameManager_.Player.X is (> -33.5f and < -22) or (> -17.2f and < -3.54f);
            if (No_Parking_Zone) No_Parking_Zone_timer = 0;
        }
        if (!No_Parking_Zone) return;
        No_Parking_Zone_timer += Clock.Delta;
        if (No_Parking_Zone_timer >= ZoneLingers) (No_Parking_Zone, No_Parking_Zone_timer) = (false, 0);
    }

    void Refuel()
    {
        Charging = !GameManager_.Car && MathF.Abs(Owner.X - Gas_Machine.X) < PumpReach && Player2_Move_Manager.Heart_Energy < 100;
        audiosource1.Volume = audiosource1.Volume.StepTo(Charging ? 0.3f * audiosource.Volume : 0, 0.4f * Clock.Delta);
        if (!Charging) return;
        // Added per frame, not per second: an empty tank takes 200 frames to reach 100, where
        // Charging turns false.
        Charged_quantity += FuelPerFrame;
        Player2_Move_Manager.Heart_Energy += FuelPerFrame;
        if (Chance.Integer(1, 3) == 1) Heart.Copy((Owner.X + Chance.Between(-1, 1), Owner.Y)).Destroy(5);
    }

    void ShowGetOffButton()
    {
        Take_Off_Rect.Position = Owner.Position + (0.1, 1.5);
        // Take_off was set by SwitchOccupancy in the previous frame, so the button follows the
        // car's stopping one frame late.
        Take_Off_Box.Enabled = Take_off;
        Take_Off_Button.Scale = Take_off ? Take_Off_Button.Scale.EaseTo(Vec2.Both(0.5f), 5) : Take_Off_Button.Scale.EaseTo(Vec2.Zero, 15);
        var caption = No_Parking_Zone ? Language_Set.Player1_Car_Parking_Not : Language_Set.Player1_Car_Get_Off;
        if (Take_off) Take_off_Text.Text = caption.Localised();
    }

    void SwitchOccupancy()
    {
        Body.Layer = GameManager_.Car ? Layers.Car : Layers.UnoccupiedCar;
        Take_off = GameManager_.Car && Speed < StandsBelow;

        // On foot it is always on: at ten o'clock she may be carried home out of a moving car.
        object_event.Enabled = !GameManager_.Car || Take_off;
        // With the event off, the material noted at the start is put back and the outline hidden,
        // so neither change stays on a moving car.
        if (!object_event.Enabled) (spriterender.Material, spriteoutline.Enabled) = (Lit, false);
    }
}
