namespace Pellumar.Core;

/// <summary>Lets off speech bubbles at uneven intervals while the player is near.</summary>
public sealed class Talk_Box_Generator : Behaviour
{
    const float Earshot = 5;

    public required Template Talk_Box;

    /// <summary>The scene gives the shortest interval; from then on it is the present one, up to twice as long.</summary>
    public float Delay;

    /// <summary>The first and the last of the bubble pictures that are spoken here.</summary>
    public int Min, Max;

    float Delay_Time, Delay_Original;

    protected override void OnFirstEnabled() => (Delay_Original, Delay) = (Delay, Chance.Between(Delay, 2 * Delay));

    protected override void OnFrame()
    {
        if (MathF.Abs(Owner.X - GameManager_.Player.X) >= Earshot) return;
        Delay_Time += Clock.Delta;
        if (Delay_Time <= Delay) return;

        var bubble = Talk_Box.Copy(Owner.Position);
        bubble.Scale = Vec2.Both(Chance.Between(0.7f, 1));
        var changer = bubble.Get<Talk_Box_Image_Changer>();
        (changer.Min, changer.Max) = (Min, Max);
        (Delay, Delay_Time) = (Chance.Between(Delay_Original, 2 * Delay_Original), 0);
    }
}
