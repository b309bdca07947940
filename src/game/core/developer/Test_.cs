namespace Pellumar.Core;

/// <summary>A developer's aid for trying out a slide: the keys Q and W send a widget to one of two places.</summary>
public sealed class Test_ : Behaviour
{
    public required Widget rect_;
    public float Speed, Aim_X1, Aim_X2;

    /// <summary>0 before any key, 1 after Q, 2 after W.</summary>
    int Move;

    protected override void OnFrame()
    {
        if (Move != 0) rect_.AnchoredPosition = rect_.AnchoredPosition.EaseTo(new Vec2(Move == 1 ? Aim_X2 : Aim_X1, 0), Speed);
        if (Keyboard.Held('Q')) Move = 1;
        if (Keyboard.Held('W')) Move = 2;
    }
}
