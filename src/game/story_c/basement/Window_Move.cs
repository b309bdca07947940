namespace Pellumar.StoryC;

/// <summary>A window sash that is dragged up and down, and stays where it is left.</summary>
public sealed class Window_Move : Behaviour
{
    const float Min_Y = 0, Max_Y = 66.5f, OpenFrom = 57;
    const int HighestStart = 39;

    /// <summary>1 while that sash stands open.</summary>
    public static int Left_Window_value, Right_Window_value;

    public required Widget rect;

    /// <summary>1 left, 2 right.</summary>
    public required int type;

    /// <summary>The travel from one sound to the next.</summary>
    public required float Max_Window_Sound;
    public required SoundClip Window;

    bool Move;
    float Window_Sound_Play_Count, Added_Scale_Count;

    public void Mouse_Down() => Move = true;
    public void Mouse_Up() => Move = false;

    protected override void OnFirstEnabled() => rect.AnchoredPosition = (0, Chance.Integer(0, HighestStart + 1));

    protected override void OnFrame()
    {
        if (Move) FollowPointer();
        var open = rect.AnchoredY >= OpenFrom ? 1 : 0;
        if (type == 1) Left_Window_value = open;
        if (type == 2) Right_Window_value = open;
    }

    void FollowPointer()
    {
        Window_Sound_Play_Count += MathF.Abs(Added_Scale_Count - rect.AnchoredY);
        Added_Scale_Count = rect.AnchoredY;
        if (Window_Sound_Play_Count > Max_Window_Sound)
        {
            GameManager_.audiosource.PlayOnce(Window);
            Window_Sound_Play_Count = 0;
        }

        rect.Position = rect.Position.EaseTo(Pointer.Position, 10);
        rect.AnchoredPosition = (0, Math.Clamp(rect.AnchoredY, Min_Y, Max_Y));
    }
}
