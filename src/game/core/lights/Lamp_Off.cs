namespace Pellumar.Core;

/// <summary>A lamp that is dark by day, and burns by night with a blink now and then.</summary>
public sealed class Lamp_Off : Behaviour
{
    const float Dusk = 0.5f, Blink = 0.01f;

    public required Light Lighting;

    Light Sun = null!;
    float Original_Light, RandomDelay;

    /// <summary>A flicker is on its way.</summary>
    bool Moving;

    static float BurningTime => Chance.Between(1.5f, 2.5f);

    protected override void OnFirstEnabled() =>
        (Sun, Original_Light, RandomDelay) = (GameManager_.Sun.Get<Light>(), Lighting.Intensity, BurningTime);

    protected override void OnFrame()
    {
        if (Sun.Intensity > Dusk)
        {
            Lighting.Intensity = 0;
        }
        else if (!Moving)
        {
            After(RandomDelay, Random_Flash_Order);
            Moving = true;
        }
    }

    void Random_Flash_Order()
    {
        (Lighting.Intensity, RandomDelay) = Chance.Integer(1, 3) == 1 ? (0, Blink) : (Original_Light, BurningTime);
        Moving = false;
    }
}
