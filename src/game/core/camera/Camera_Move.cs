namespace Pellumar.Core;

/// <summary>The camera of the stories: it follows its target, and zooms by story and by where the player is.</summary>
public sealed class Camera_Move : Behaviour
{
    const float FarthestX = 2000, DreamHighestY = 7, HighestY = 40;
    const float TunnelStart = 574, TunnelEnd = 673;
    static readonly Vec2 TopFloorView = (-10.43, 13.93);

    /// <summary>The lowest x and y that the camera heads for.</summary>
    public float Restrict_X, Restrict_Y;
    public float Speed;

    /// <summary>Whether the dream's camera keeps to its bounds.</summary>
    public bool Restriction;

    /// <summary>What it follows: the player, until a cut scene points it elsewhere.</summary>
    public SceneObject? Player;

    float x, y;

    /// <summary>How much lower the camera may go on a screen wider than 16:9.</summary>
    float Resoultion_Response;

    /// <summary>The last of story C's areas that the player entered.</summary>
    string Current_position = "";

    protected override void OnFirstEnabled()
    {
        Player = GameManager_.Player;
        Resoultion_Response = 0.2f * ((Screen.Width - Screen.Height / 9 * 16) / 100);
    }

    protected override void OnFrame()
    {
        if (!Player.IsAlive() || !GameManager_.Player.IsAlive()) return;
        (x, y) = Player.Position;
        var player = GameManager_.Player.Position;
        switch (GameManager_.Scene_Count)
        {
            case 1: FrameDream(player); break;
            case 2: FrameVillage(); break;
            case 3: FrameMovingDay(); break;
        }
        Current_position = AreaAt(player) ?? Current_position;
    }

    static string? AreaAt(Vec2 player) => player switch
    {
        { X: >= -4.377f and <= 3.258f, Y: > -4.3f } => "Basement",
        { X: >= -4.377f and <= 3.258f, Y: < -8 } => "Basement_Home",
        { X: >= 13 and <= 15.5f, Y: > -3 and < -2 } => "New_Home_Entrance",
        { X: >= 3.259f and < 13 } => "Outside",
        _ => null,
    };

    void FrameDream(Vec2 player)
    {
        if (!Start_Manager.prolog)
        {
            if (player.X is > TunnelStart and < TunnelEnd) Zoom(0.3f, rate: 0.5f);
            else Zoom(0.5f);
        }
        if (!Start_Manager.prolog && Restriction) Follow(lowestY: 0, Speed, DreamHighestY);
        else Owner.Position = Owner.Position.EaseTo(new Vec2(x, y), Speed);
    }

    /// <summary>Several framings may pull in one frame; indoors the zoom settles between two of them.</summary>
    void FrameVillage()
    {
        if (GameManager_.Player2_Game_Clear == "Some")
        {
            Zoom(0.55f);
            return;
        }
        if (GameManager_.Car) Zoom(0.41f);
        if (GameManager_.Home4) Zoom(0.37f);
        if (GameManager_.Car || GameManager_.Home4) Follow(lowestY: GameManager_.Home4 ? 0.3f : 0.7f, Speed = 3);
        else if (GameManager_.Top_Floor) FrameTopFloor();
        else FrameWalker();
    }

    void FrameWalker()
    {
        if (!(GameManager_.Home && GameManager_.Home2 && GameManager_.Home3))
        {
            Zoom(0.45f);
            Follow(lowestY: 0.85f, Speed = 1);
        }
        if (!Player2_Start_Manager.Moving_Stop && (GameManager_.Home || GameManager_.Home2 || GameManager_.Home3))
        {
            Zoom(0.2f);
            Follow(lowestY: 0.9f, Speed = 3);
        }
    }

    void FrameTopFloor()
    {
        if (!GameManager_.Home) return;
        GameManager_.First_Top_Floor = "true";
        Speed = 3;
        Zoom(0.6f);
        Owner.Position = Owner.Position.EaseTo(TopFloorView, Speed);
    }

    void FrameMovingDay()
    {
        (float LowestX, float LowestY, float Scale, float Haste)? framing = Current_position switch
        {
            "Basement" => (-1, -3, 0.36f, 2),
            "Basement_Home" => (-2.5f, -16, 0.36f, 3),
            "New_Home_Entrance" => (-1, -1, 0.36f, 2),
            "Outside" => (-1, -1, 0.47f, 1),
            _ => null,
        };
        if (framing is not { } area) return;
        Restrict_X = area.LowestX;
        Zoom(area.Scale);
        Follow(area.LowestY, Speed * area.Haste);
    }

    void Zoom(float scale, float rate = 1) => Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(scale), rate);

    void Follow(float lowestY, float rate, float highestY = HighestY)
    {
        Restrict_Y = lowestY - Resoultion_Response;
        var aim = new Vec2(Math.Clamp(x, Restrict_X, FarthestX), Math.Clamp(y, Restrict_Y, highestY));
        Owner.Position = Owner.Position.EaseTo(aim, rate);
    }
}
