namespace Pellumar.StoryB;

/// <summary>The cloud machine. Each battery wakes more of it; with all three it launches puffs, and five of those make rain.</summary>
public sealed class Cloud_Generator_Manager : Behaviour
{
    public const int FullCharge = 3, PuffsForRain = 5;
    const float SecondsToReload = 1.5f, SteamHeardWithin = 5;
    const float ColumnRaised = 0.45f, ColumnSunk = -0.6f, ColumnFires = -0.4f, SmallPistonsRest = -1.758f;

    /// <summary>Degrees a frame, by the number of batteries.</summary>
    static readonly float[] BoltTurns = [0.5f, 0.7f, 0.85f, 1];

    public static int Battery;

    /// <summary>Launches that have dropped a heart, and puffs that have reached the sky.</summary>
    public static int Cloud_Summoning_Count, Cloud_Count;

    /// <summary>A launch is under way; the launcher is ready for one.</summary>
    public static bool Operation, Operation_Start;

    public required SceneObject heart, Heart_2, Bolt, Bolt1, Bolt2, Center_Column, Cloud, Cloud_2, Rain, Sound_Zone, Player;
    public required SceneObject A, B, C, A_small, B_small, C_small, D_small;
    public required Light Battery_Light_In, Sub_PowerPlant_Light;
    public required Picture Battery1, Battery2, Battery3;
    public required Sprite Battery_image;
    public required Template Smoke, Cloud_particle;
    public required SoundClip Steam, Big_Steam, Thunder;

    /// <summary>Rates of the pulls up and down. They act together: the column fires only if the second is over 4.25 times the first.</summary>
    public required float Speed, Down_Speed;

    /// <summary>Seconds between a big piston's strokes; the step of a small piston and the seconds by which it lags.</summary>
    public required float Smoking_Delay, Small_Speed, Delay;

    /// <summary>How far below its piston steam appears, and how far below the column a puff.</summary>
    public required float Y, Cloud_generation_y;

    Piston[] pistons = [];
    Sprite Cloud_Sp = null!;
    SoundSource audiosource = null!;
    float Operation_Timer;
    bool Small_Move, Thunder_Sound;

    public void Gitong_Up() => A_small.Y += Small_Speed;
    public void Gitong_Down() => A_small.Y -= Small_Speed;
    public void Gitong_Up1() => B_small.Y += Small_Speed;
    public void Gitong_Down1() => B_small.Y -= Small_Speed;
    public void Gitong_Up2() => C_small.Y += Small_Speed;
    public void Gitong_Down2() => C_small.Y -= Small_Speed;
    public void Gitong_Up3() => D_small.Y += Small_Speed;
    public void Gitong_Down3() => D_small.Y -= Small_Speed;

    protected override void OnCreated()
    {
        pistons = [new(A, A.Y, PuffsAt: 0.45f), new(B, B.Y, PuffsAt: 0.2f), new(C, C.Y, PuffsAt: 0.2f)];
        Cloud_Sp = Cloud.Get<Sprite>();
        Cloud_Sp.Alpha = 0;
        Sound_Zone.Active = false;
        audiosource = GameManager_.audiosource;
    }

    protected override void OnFrame()
    {
        if (GameManager_.Secret_Room_Open) Heart_2.Active = true;
        GatherClouds();
        Reload();
        if (Small_Move) BobSmallPistons();
        foreach (var piston in pistons) Pump(piston);
        if (Battery >= FullCharge) Center_Column.Y = Center_Column.Y.EaseTo(ColumnRaised, Speed);
        if (Operation) Launch();
        if (Battery <= FullCharge) RunOnBatteries();
    }

    void GatherClouds()
    {
        if (Battery >= FullCharge)
        {
            Cloud_Sp.Alpha = Cloud_Sp.Alpha.StepTo(Cloud_Count * 0.2f, 0.12f * Clock.Delta);
            Sound_Zone.Active = true;
        }
        if (Cloud_Count < PuffsForRain) return;
        if (!GameManager_.Rain) Cloud_2.Active = GameManager_.Rain = Rain.Active = true;
        if (Thunder_Sound) return;
        Player2_Inventory_Manager.Surgery_Count++;
        Requests.DropHearts(3, Owner.Position);
        heart.Active = Thunder_Sound = true;
        audiosource.PlayOnce(Thunder);
    }

    void Reload()
    {
        if (Operation_Start) return;
        Operation_Timer += Clock.Delta;
        if (Operation_Timer > SecondsToReload) (Operation_Start, Operation_Timer) = (true, 0);
    }

    /// <summary>Each step comes late, so a piston overshoots its rest both ways for ever.</summary>
    void BobSmallPistons()
    {
        After(Delay, A_small.Y > SmallPistonsRest ? Gitong_Down : Gitong_Up);
        After(Delay, B_small.Y > SmallPistonsRest ? Gitong_Down1 : Gitong_Up1);
        After(Delay, C_small.Y > SmallPistonsRest ? Gitong_Down2 : Gitong_Up2);
        After(Delay, D_small.Y > SmallPistonsRest ? Gitong_Down3 : Gitong_Up3);
    }

    void Pump(Piston piston)
    {
        var head = piston.Head;
        head.Y = head.Y.EaseTo(piston.StartHeight, Speed);
        if (piston.Timer_On <= Smoking_Delay) return;
        head.Y = head.Y.EaseTo(0, Down_Speed);
        if (head.Y > piston.PuffsAt) return;
        if (MathF.Abs(Player.X - head.X) <= SteamHeardWithin) audiosource.PlayOnce(Steam);
        Smoke.Copy((head.X, head.Y - Y)).Destroy(1.5f);
        piston.Timer_On = 0;
    }

    void Launch()
    {
        Center_Column.Y = Center_Column.Y.EaseTo(ColumnSunk, Down_Speed);
        if (Center_Column.Y > ColumnFires) return;
        audiosource.PlayOnce(Big_Steam);
        var puff = Cloud_particle.Copy((Center_Column.X, Center_Column.Y - Cloud_generation_y));
        puff.Scale = Vec2.Both(puff.Scale.X - Chance.Between(0, 0.25f));
        if (Cloud_Summoning_Count < PuffsForRain)
        {
            Requests.DropHearts(1, Owner.Position);
            Cloud_Summoning_Count++;
        }
        Operation = false;
    }

    void RunOnBatteries()
    {
        for (var i = 0; i < Battery; i++) pistons[i].Timer_On += Clock.Delta;
        Bolt.Rotation += BoltTurns[Battery];
        Bolt1.Rotation += BoltTurns[Battery];
        if (Battery >= 2) Bolt2.Rotation += BoltTurns[Battery];
        switch (Battery)
        {
            case 1: (Battery_image.Picture, Battery_Light_In.Enabled) = (Battery1, true); break;
            case 2: (Battery_image.Picture, Sub_PowerPlant_Light.Enabled) = (Battery2, true); break;
            case 3: (Battery_image.Picture, Small_Move) = (Battery3, true); break;
        }
    }

    sealed record Piston(SceneObject Head, float StartHeight, float PuffsAt)
    {
        /// <summary>Seconds since its last stroke.</summary>
        public float Timer_On { get; set; }
    }
}
