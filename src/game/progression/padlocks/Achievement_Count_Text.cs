namespace Pellumar.Progression;

/// <summary>Shows the heart-point balance in a label.</summary>
public sealed class Achievement_Count_Text : Behaviour
{
    public required Label Count;

    int Current_Point;

    protected override void OnFrame()
    {
        if (GameManager_.AM_Point != Current_Point) Count.Text = $"{Current_Point = GameManager_.AM_Point:#,###0}";
    }
}
