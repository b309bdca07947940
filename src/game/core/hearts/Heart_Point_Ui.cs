namespace Pellumar.Core;

/// <summary>The heart counter. It pops up with the run's hearts when they change, and with the balance while it pays a delivery.</summary>
public sealed class Heart_Point_Ui : Behaviour
{
    public const float Original_Scale = 0.3513513f;

    const float RunCountSeconds = 2.5f, DeliverySeconds = 2, Rate = 10;

    public required Image Body;
    public required Label Text;
    public required SoundClip Coin;

    float Timer;
    int Play_Count, In_game_play_count;
    bool Heart_Point_Delivery_Ui_Appear;

    protected override void OnFrame()
    {
        if (!Heart_Point_Delivery_Ui_Appear && In_game_play_count != GameManager_.Heart_Treasure_Point) ShowRunCount();
        if (GameManager_.Heart_Point_Delivery > 0) Pay();
        else if (Heart_Point_Delivery_Ui_Appear) Linger();
    }

    void ShowRunCount()
    {
        Timer += Clock.Delta;
        if (Timer < RunCountSeconds) Grow();
        var count = $"{GameManager_.Heart_Treasure_Point}";
        if (Text.Text != count) (Body.Colour, Text.Text, Timer) = (Colour.FromBytes(120, 120, 120, 180), count, 0);
        else if (Timer >= RunCountSeconds && ShrinkAway()) In_game_play_count = GameManager_.Heart_Treasure_Point;
    }

    /// <summary>A step is always whole. What it overpays stays in the delivery, below zero, and comes off the next one.</summary>
    void Pay()
    {
        if (Play_Count == 0)
        {
            GameManager_.audiosource.PlayOnce(Coin);
            (Body.Colour, Play_Count) = (Colour.FromBytes(0, 0, 0, 180), 1);
        }
        (Timer, Heart_Point_Delivery_Ui_Appear) = (0, true);
        Grow();
        GameManager_.AM_Point += GameManager_.Heart_Speed;
        GameManager_.Heart_Point_Delivery -= GameManager_.Heart_Speed;
        Text.Text = $"{GameManager_.AM_Point}";
    }

    void Linger()
    {
        Timer += Clock.Delta;
        if (Timer < DeliverySeconds) return;
        Play_Count = 0;
        if (ShrinkAway()) (Heart_Point_Delivery_Ui_Appear, GameManager_.Heart_Speed) = (false, 0);
    }

    void Grow() => Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(Original_Scale), Rate);

    /// <summary>True once it is gone.</summary>
    bool ShrinkAway()
    {
        Owner.Scale = Owner.Scale.EaseTo(Vec2.Zero, Rate);
        if (Owner.Scale.X > 0.02f) return false;
        (Owner.Scale, Timer) = (Vec2.Zero, 0);
        return true;
    }
}
