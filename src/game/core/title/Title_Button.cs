namespace Pellumar.Core;

/// <summary>The bouncing logo. It also readies the game for the next story, and turns the endings of the last into saved results.</summary>
public sealed class Title_Button : Behaviour
{
    const int JumpsInARow = 2;
    const float BounceInterval = 5;

    /// <summary>The force of a bounce.</summary>
    public required int Speed;
    public required Template Review_Ui;
    public required ScreenLayer canvas;

    Body rigid = null!;
    int Jump_Count = JumpsInARow;
    float TImer;

    public void weegle()
    {
        if (Jump_Count < 1) return;
        GameManager_.Click_Destroy++;
        Jump_Count--;
        Bounce();
    }

    protected override void OnFirstEnabled()
    {
        // A story runs on under the fade that leaves it, and may have written run state since the reset.
        RunReset.Clear();
        Player3_Ui_Manager.Current_Position = 0;
        Achieve_Button.Button_Enable = "Type1";
        Player2_Inventory_Manager.Inventory = [];
        GameManager_.Act1_Count = GameManager_.Act2_Count = GameManager_.Act3_Count = 0;
        rigid = Owner.Get<Body>();
    }

    protected override void OnCollided(Collider other)
    {
        if (Jump_Count == 0) Jump_Count = JumpsInARow;
    }

    protected override void OnFrame()
    {
        if (GameManager_.Player2_Clear_Detect && GameManager_.Player2_Clear != "true")
            (GameManager_.Player2_Clear, GameManager_.Player2_Clear_Detect) = ("true", false);
        if (Player_Move.Mouse_position is { X: not 0, Y: not 0 }) Player_Move.Mouse_position = Vec2.Zero;
        Volume_Dom.Audio_Minus = 0;
        TImer += Clock.Delta;
        if (TImer >= BounceInterval) Bounce();
        if (Fade_Out.Loading_Status) return;

        if (GameManager_.Game_Play_Count > 1 && GameManager_.Review_Window_Appearance != "true")
        {
            Review_Ui.CopyUnder(canvas);
            GameManager_.Review_Window_Appearance = "true";
        }
        if (GameManager_.Clear_Detection) GameManager_.Clear_Count++;
        GameManager_.Clear_Detection = false;
        if (GameManager_.Credit_End_Detect) GameManager_.Credit_End = "true";
    }

    void Bounce()
    {
        rigid.Push((0, Speed));
        TImer = 0;
    }
}
