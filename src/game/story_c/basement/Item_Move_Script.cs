namespace Pellumar.StoryC;

/// <summary>A thing that can be dragged about its board. Pressing a framed picture also selects it.</summary>
public sealed class Item_Move_Script : Behaviour
{
    public const int OnTable = 1, InBag = 2, FrameTile = 3;
    const float ShadowReach = 5, ButtonDistance = 300;

    public required Widget rect;

    /// <summary>Its board: <see cref="OnTable"/>, <see cref="InBag"/> or <see cref="FrameTile"/>.</summary>
    public required int Type;
    public required SoundClip Down;
    public required DropShadow shado;

    /// <summary>A framed picture's code, and the selecting button that it takes along.</summary>
    public int Current_frame;
    public SceneObject? rect_frame_button;

    bool Move;

    /// <summary>Where a framed picture was first laid down, once it has been.</summary>
    Footprint? laid;

    /// <summary>The anchored positions that a board allows.</summary>
    public static Box AreaOf(int type) => type switch
    {
        OnTable => new Box(-230, -65, 230, 150),
        InBag => new Box(-145, -340, 145, 80),
        FrameTile => new Box(-101.9f, -86.7f, 192.5f, 82.1f),
        _ => default,
    };

    public void Mouse_Down()
    {
        if (Type == FrameTile) Player3_Ui_Manager.Selected_Frame = Current_frame;
        GameManager_.audiosource.PlayOnce(Down);
        Move = true;
    }

    public void Mouse_Up() => Move = false;

    protected override void OnFirstEnabled()
    {
        if (Type != FrameTile) return;
        var area = AreaOf(Type);
        Footprint[] others = [.. Owner.Parent!.Children.Select(tile => tile.Find<Item_Move_Script>()?.laid).OfType<Footprint>()];
        laid = Footprint.FirstClear(() => new Footprint(
            (Chance.Between(area.Left, area.Right), Chance.Between(area.Bottom, area.Top)), rect.Size / 2, Chance.Integer(0, 360)), others);
        (rect.AnchoredPosition, rect.LocalRotation) = (laid.Centre, laid.Turn);
    }

    protected override void OnFrame()
    {
        // The shadow turns with the thing, so it is turned back to fall downward.
        shado.Offset = ShadowReach * rect.LocalRotation switch
        {
            < 45 or >= 315 => new Vec2(1, -1),
            < 180 => new Vec2(-1, -1),
            < 270 => new Vec2(-1, 1),
            _ => new Vec2(1, 1),
        };

        if (Move)
        {
            if (Current_frame == Player3_Ui_Manager.Selected_Frame) rect_frame_button?.Position = rect.Position + (ButtonDistance, 0);
            rect.Position = rect.Position.EaseTo((MathF.Round(Pointer.Position.X), MathF.Round(Pointer.Position.Y)), 15);
        }

        var area = AreaOf(Type);
        rect.AnchoredPosition = (Math.Clamp(rect.AnchoredX, area.Left, area.Right), Math.Clamp(rect.AnchoredY, area.Bottom, area.Top));
    }
}
