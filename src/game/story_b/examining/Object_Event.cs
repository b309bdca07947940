using static Pellumar.StoryB.Requests;
using static Pellumar.Texts.Language_Set;

namespace Pellumar.StoryB;

/// <summary>Something she can examine. It wears an outline while she is near, and then answers a tap by its object type.</summary>
public sealed partial class Object_Event : Behaviour
{
    const float CoolDown = 0.3f;

    /// <summary>The things that have nothing to say but their name.</summary>
    static readonly Dictionary<string, string[]> Names = new()
    {
        ["Shoes_Shelve"] = Object_Shoes_Shelve,
        ["Vase"] = Object_Vase,
        ["Cup_Shelf"] = Object_Cup_Shelf,
        ["Drawer"] = Object_Drawer,
        ["Book_Shelve"] = Object_Book_Shelve,
        ["Home_Book_Shelve"] = Object_Book_Shelve,
        ["Frame2"] = Object_Frame_2,
        ["Frame3"] = Object_Frame_3,
        ["Frame4"] = Object_Frame_4,
        ["Frame5"] = Object_Frame_5,
        ["Frame6"] = Object_Frame_6,
        ["Frame7"] = Object_Frame_7,
        ["Frame8"] = Object_Frame_8,
    };

    /// <summary>The cool-down that all of them share, in seconds. Boarding the car restarts it, and it runs again once she is out.</summary>
    public static float Timer;
    static long timerFrame;

    /// <summary>The kind of outline: "Car", "Door" or "Object".</summary>
    public required string Type;
    public required string Object_Type;

    /// <summary>How near she must stand.</summary>
    public required float Detect_X, Detect_Y;
    public required Sprite spriterender;
    public Outline spriteoutline = null!;

    /// <summary>What the television reveals.</summary>
    public SceneObject? Ufo_;

    Material Lit;
    bool Heart_get;
    Collider area = null!;

    /// <summary>How a tap ends.</summary>
    enum Tap { Felt, Silent, PassedOn }

    protected override void OnCreated()
    {
        (spriteoutline, Lit) = (Owner.Get<Outline>(), spriterender.Material);
        spriteoutline.Enabled = false;
        area = Owner.Components.OfType<Collider>().First(each => each.IsTrigger);
    }

    protected override void OnFirstEnabled() => spriteoutline.Colour = Highlights.Of(Type) ?? spriteoutline.Colour;

    protected override void OnFrame()
    {
        if (GameManager_.Touch_Possible && Timer <= CoolDown && timerFrame != Scenes.Active.Frame) Timer += Clock.Delta;
        timerFrame = Scenes.Active.Frame;

        var away = Owner.Position - GameManager_.Player.Position;
        var (X_OK, Y_OK) = (MathF.Abs(away.X) < Detect_X, MathF.Abs(away.Y) < Detect_Y);
        spriteoutline.Enabled = GameManager_.Touch_Possible && X_OK && Y_OK;
        spriterender.Material = spriteoutline.Enabled ? GameManager_.Outline : Lit;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!TouchMarker.Is(other) || Timer < CoolDown || !spriteoutline.Enabled || Car_Status.Charging) return;
        if (TakenInFront(other)) return;
        var tap = Search();
        if (tap == Tap.Felt)
        {
            Examine();
            Solve();
            GameManager_.Vibrate(15);
        }
        if (tap != Tap.PassedOn) other.Remove();
    }

    /// <summary>Wears its outline now, so that a tap would reach it.</summary>
    public bool IsOutlined => IsRunning && spriteoutline.Enabled;

    /// <summary>Where a tap reaches it, in the world.</summary>
    public Box TapArea => area.Bounds;

    /// <summary>Faded, so that what is behind it is seen through it.</summary>
    bool IsSeenThrough => spriterender.ShownAlpha < 1;

    /// <summary>
    /// Where tap areas overlap, the tap is for the thing that the player sees there: the one drawn in front, unless that one
    /// has faded to let what is behind it be seen. So a battery on the road takes it, not the car parked over it, and so does
    /// the battery slot that the faded car stands before.
    /// </summary>
    bool TakenInFront(Collider marker) => Scenes.Active.Root.All<Object_Event>().Any(other =>
        other != this && other.IsOutlined && other.area.Contains(marker.Owner.Position) && other.IsSeenOver(this));

    bool IsSeenOver(Object_Event behind) =>
        IsSeenThrough == behind.IsSeenThrough ? spriterender.Order > behind.spriterender.Order : behind.IsSeenThrough;

    void Examine()
    {
        if (Names.TryGetValue(Object_Type, out var name)) Say(name);
        switch (Object_Type)
        {
            case "Umbrella": Treasure(1, Object_Umbrella); break;
            case "Frame1": Treasure(2, Object_Frame_1); break;
            case "Table" when GameManager_.Spray_Get: Say(Object_Table); break;
            case "Bed" when PopUpIsIdle: LieDown(); break;
            case "Car" when !GameManager_.Car: Board(); break;
            case "Player2_Parents_Car":
                Door_Sound();
                Player2_Start_Manager.Car_Get_In = Player2_Start_Manager.Moving_Stop = true;
                break;
            case "Secret_Door_2": PassDoor((-27.799, -0.531)); break;
            case "Home_First_Door": PassDoor((-12.2, 4.3), facingLeft: false); break;
            case "Home_Second_Door": PassDoor((-10.21459, -0.758)); break;
            case "Home_Third_Door":
                Play(GameManager_.Stair);
                (GameManager_.Top_Floor, GameManager_.Player_sp.FlipX, GameManager_.Player.Position) = (true, false, (-11.977, 11.125));
                break;
            case "Home_4th_Door":
                GameManager_.Top_Floor = false;
                PassDoor((-8.947872, 4.307), facingLeft: true);
                break;
            case "Player2_Home_Door": LeaveHome(); break;
        }
    }

    void Treasure(int hearts, string[] name)
    {
        if (FirstTime()) Hearts(hearts);
        Say(name);
    }

    static void LieDown()
    {
        var bedtime = !Start_Manager.prolog && !Player2_Time_Manager.Next_Day && Player2_Time_Manager.Hour == Player2_Time_Manager.LastHour;
        if (bedtime) Player2_Start_Manager.Moving_Stop = Player2_Time_Manager.Next_Day = true;
        Say(bedtime ? Object_Click_Bed : Object_Bed);
    }

    static void Board()
    {
        Door_Sound();
        GameManager_.Player_sp.FlipX = GameManager_.Car_.Scale.X < 0;
        GameManager_.Car = true;
        Timer = 0;
    }

    void LeaveHome()
    {
        if (Start_Manager.prolog)
        {
            if (Player2_Start_Manager.Door_Open) return;
            Door_Sound();
            GameManager_.Player_sp.FlipX = true;
            Player2_Start_Manager.Moving_Stop = Player2_Start_Manager.Door_Open = true;
            return;
        }
        if (!PopUpIsIdle) return;
        var setsOff = !Player2_Time_Manager.To_the_grandma && Player2_Time_Manager.Hour == Player2_Time_Manager.FirstHour;
        if (setsOff) Player2_Start_Manager.Moving_Stop = Player2_Time_Manager.To_the_grandma = true;
        else if (FirstTime()) QueueRewardLine(Player1_Door_Night);
        Say(setsOff ? Object_Go_To_Grandma : Object_Door);
    }

    static void PassDoor(Vec2 to, bool? facingLeft = null)
    {
        Door_Sound();
        GameManager_.Player.Position = to;
        GameManager_.Player_sp.FlipX = facingLeft ?? GameManager_.Player_sp.FlipX;
    }

    /// <summary>True once for each object: for its one gift of hearts, or its one reward line.</summary>
    bool FirstTime() => !Heart_get && (Heart_get = true);

    void Hearts(int count) => DropHearts(count, Owner.Position);

    static void Door_Sound() => Play(Chance.Pick([GameManager_.Car_drive1, GameManager_.Car_drive2]));

    static void Play(SoundClip? clip) => GameManager_.audiosource.PlayOnce(clip);
}
