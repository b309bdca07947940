namespace Pellumar.Core;

/// <summary>Moves the marker of the location bar as the player moves through the level.</summary>
public sealed class Current_position_ui : Behaviour
{
    /// <summary>The marker's anchored y.</summary>
    public const float MarkerY = -355;

    public required Widget rect;

    /// <summary>Outside this stretch of the level the marker stays where it was.</summary>
    public float Player_Min_X, Player_Max_X;

    /// <summary>The length of level that moves the marker by <see cref="Max_X_Ui"/>.</summary>
    public float Max_X;
    public float Min_X_Ui, Max_X_Ui;

    /// <summary>Where on the bar the level's x 0 lies.</summary>
    public float Minus;

    protected override void OnFrame()
    {
        var x = GameManager_.Player.X;
        if (x > Player_Min_X && x < Player_Max_X)
            rect.AnchoredPosition = new Vec2(Math.Clamp(Minus + Max_X_Ui / Max_X * x, Min_X_Ui, Max_X_Ui), MarkerY);
    }
}
