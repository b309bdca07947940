/*
 * Splits each late frame by GameManager_.Car into walking or driving, then redraws the fuel gauge.
 * In the car, BurnFuel lowers Heart_Energy before Drive reads it to choose the top speed, and
 * ShowGauge comes last so that picture and warning match the fuel just burnt. Car_Status fills the
 * same static Heart_Energy while she is on foot, and OnFoot re-arms the warnings that the refill
 * has passed.
 */
namespace Pellumar.StoryB;

/// <summary>Walks the girl or drives her car, burns its fuel and shows what is left.</summary>
public sealed class Player2_Move_Manager : Walker
{
    /// <summary>
    /// With Speed_Count at 85 the car is pushed up to about 5.67 on fuel and 2.13 without.
    /// </summary>
    const float TopSpeed = Speed_Count / 15, EmptyTopSpeed = Speed_Count / 40, WheelPush = Speed_Count * 10 * Clock.Delta;
    const float PuffsFrom = 5, FootstepVolume = 0.085f;
    const int OrderOnFoot = 2, OrderInCar = -1;

    /// <summary>The fuel above which each gauge picture shows, fullest first. Falling to one of the first four sounds a warning.</summary>
    static readonly float[] GaugeMarks = [90, 70, 50, 30, 0];

    /// <summary>The car's fuel, from 0 to 100.</summary>
    public static float Heart_Energy = 100;

    /// <summary>Seconds driven on an empty tank.</summary>
    public static float Empty_Oil_Timer;

    public required SceneObject Car, Car_Gauge, Outputer, Left_Wheel_, Right_Wheel_;
    public required Picture Gague_100, Gague_80, Gague_60, Gague_40, Gague_20, Gague_0;
    public required Body Left_Wheel, Right_Wheel;
    public required Template Heart, Dust;
    public required SoundClip Power_Off, Oil_Low;
    public required float Walk_Sound_Delay;
    public Material Light = Material.Lit, UnLight = Material.Unlit;

    readonly bool[] Oil_Low_Sound = new bool[GaugeMarks.Length - 1];
    Picture[] gauges = [];
    Sprite Car_Sprite = null!, transform_ = null!;
    Body rigid = null!, Car_rigid = null!;
    CapsuleCollider capsule = null!;
    SoundSource audiosource = null!;
    float Car_LocalScale, Heart_Timer;
    bool Power_Off_Sound, Get_Reward_;

    protected override void OnFirstEnabled()
    {
        GameManager_.Car = false;
        var player = GameManager_.Player;
        (rigid, transform_) = (player.Get<Body>(), player.Get<Sprite>());
        (capsule, audiosource) = (player.Get<CapsuleCollider>(), player.Get<SoundSource>());
        (Car_rigid, Car_LocalScale, Car_Sprite) = (Car.Get<Body>(), Car.Scale.X, Car_Gauge.Get<Sprite>());
        gauges = [Gague_100, Gague_80, Gague_60, Gague_40, Gague_20, Gague_0];
    }

    protected override void OnLateFrame()
    {
        var driving = GameManager_.Car;
        if (!GameManager_.Player2_Finish) transform_.Material = GameManager_.Top_Floor ? UnLight : Light;
        transform_.Order = driving ? OrderInCar : OrderOnFoot;
        capsule.Enabled = !driving;
        PlaceTouchMarker();
        if (driving) InTheCar();
        else OnFoot();
        ShowGauge();
    }

    void OnFoot()
    {
        if (AnimateWalk(rigid, Walk_Sound_Delay))
        {
            audiosource.PlayOnce(walk);
            audiosource.Volume = FootstepVolume * GameManager_.BGM_Count;
        }
        // Refuelling happens on foot, so passed marks are armed again here: at 60 the warnings for
        // 50 and 30 are readied, while those for 90 and 70 stay as they are.
        for (var i = 0; i < Oil_Low_Sound.Length; i++)
            if (Heart_Energy > GaugeMarks[i]) Oil_Low_Sound[i] = false;
        Walk(rigid, transform_);
    }

    void InTheCar()
    {
        animator.Set("Walk", false);
        BurnFuel();
        Puff();
        // Her own body is stilled and set on the car each frame, so she gets out where the car
        // stands and without leftover speed.
        rigid.Velocity = Vec2.Zero;
        GameManager_.Player.Position = Car.Position;
        transform_.FlipX = Car.Scale.X < 0;
        if (Player2_Move.Heading != 0) Drive(Player2_Move.Heading);
    }

    void BurnFuel()
    {
        // Fuel burns by the held direction, not by movement, so coasting is free. A full tank
        // lasts 50 seconds at 2 a second, or 100 at 1.
        if (Player2_Move.Heading != 0 && !Car_Status.No_Parking_Zone && Heart_Energy > 0)
            Heart_Energy -= (GameManager_.A_Frame_2 == 1 ? 1 : 2) * Clock.Delta;
        // A refill that stays below 1 does not arm the sound again, so running that out is silent.
        if (Heart_Energy >= 1) Power_Off_Sound = false;
        if (Heart_Energy > 0) return;

        if (!Get_Reward_) Requests.QueueRewardLine(Language_Set.Player1_Car_Lack_Enegy);
        Get_Reward_ = true;
        if (Power_Off_Sound) return;
        var effects = GameManager_.audiosource;
        effects.Volume = 1.8f * GameManager_.BGM_Count;
        effects.PlayOnce(Power_Off);
        effects.Volume = 0.85f * GameManager_.BGM_Count;
        Power_Off_Sound = true;
    }

    void ShowGauge()
    {
        // Counts the marks at or above the fuel: 60 is under 90 and 70, so band 2 shows Gague_60
        // and checks flag 1. Band 5, an empty tank, has a picture but no warning here, since
        // BurnFuel plays its own sound.
        var band = 0;
        while (band < GaugeMarks.Length && Heart_Energy <= GaugeMarks[band]) band++;
        Car_Sprite.Picture = gauges[band];
        if (!GameManager_.Car || band == 0 || band > Oil_Low_Sound.Length || Oil_Low_Sound[band - 1]) return;
        Oil_Low_();
        Oil_Low_Sound[band - 1] = true;
    }

    void Oil_Low_() => GameManager_.audiosource.PlayOnce(Oil_Low);

    void Puff()
    {
        var speed = MathF.Abs(Car_rigid.Velocity.X);
        if (speed <= PuffsFrom) return;
        Heart_Timer += Clock.Delta;
        // The faster the car, the shorter the wait: 85 / 13 is about 6.54, so puffs come some 1.04
        // seconds apart at speed 5.5 and 0.54 at 6.
        var Heart_Delay = Speed_Count / 13 - speed;
        if (Heart_Timer <= Heart_Delay) return;
        Vec2 toRoad = (0, -0.4);
        Dust.Copy(Left_Wheel_.Position + toRoad).Destroy(2);
        Dust.Copy(Right_Wheel_.Position + toRoad).Destroy(2);
        Heart.Copy(Outputer.Position).Destroy(5);
        Heart_Timer = 0;
    }

    void Drive(int heading)
    {
        var fuelled = Heart_Energy > 0;
        if (fuelled) (Car_Status.Charged_quantity, Empty_Oil_Timer) = (0, 0);
        else Empty_Oil_Timer += Clock.Delta;

        // Multiplying by heading makes speed against the wanted direction negative, so a car
        // rolling the other way is pushed however fast it goes.
        if (Car_rigid.Velocity.X * heading > (fuelled ? TopSpeed : EmptyTopSpeed)) return;
        foreach (var wheel in (ReadOnlySpan<Body>)[Left_Wheel, Right_Wheel])
        {
            wheel.Push((heading * WheelPush, 0));
            wheel.Owner.Rotation += wheel.Velocity.X;
        }
        // The car turns round once neither wheel rolls against the heading, so while braking it
        // keeps facing the way it moves.
        if (Left_Wheel.Velocity.X * heading >= 0 && Right_Wheel.Velocity.X * heading >= 0)
            Car.Scale = (heading * Car_LocalScale, Car_LocalScale);
    }
}
