namespace Pellumar.StoryB;

/// <summary>A vase beside the portrait. When both hold a bouquet the blue one gives the powder, and it brings on the ending's dusk.</summary>
public sealed class Cosmos_Picking : Behaviour
{
    const float SecondsToShow = 2, SecondsToPowder = 3;
    static readonly Colour Moonlight = Colour.FromBytes(157, 192, 191);

    /// <summary>"Red" or "Blue".</summary>
    public required string Type;
    public required SceneObject Cosmos1;
    public required SoundClip Appear;

    /// <summary>Switched off once both vases are filled.</summary>
    public required Collider Door;

    /// <summary>For the blue vase: the sun that it dims and the light that it tints.</summary>
    public Light? Sun, Light_;

    float Timer, Timer2;
    bool Appear_Bool;

    protected override void OnFrame()
    {
        var blue = Type == "Blue";
        if (blue && GameManager_.Player2_Finish) BringDusk();
        if (Timer >= SecondsToShow && !Appear_Bool)
        {
            Cosmos1.Active = Appear_Bool = true;
            GameManager_.audiosource.PlayOnce(Appear);
        }
        if (GameManager_.Flower_R && GameManager_.Flower_B)
        {
            Door.Enabled = false;
            if (blue && Timer >= SecondsToPowder && !GameManager_.Artifacts_Powder) Player2_Inventory_Manager.Powder_Count = 1;
        }
        if (blue ? GameManager_.Flower_B : GameManager_.Flower_R) Timer += Clock.Delta;
    }

    void BringDusk()
    {
        Timer2 += Clock.Delta;
        if (Timer2 >= 2) Sun?.Intensity = Sun.Intensity.StepTo(0.3f, 0.5f * Clock.Delta);
        if (Timer2 >= 6) Light_?.Colour = Light_.Colour.StepTo(Moonlight, 0.5f * Clock.Delta);
        if (Timer2 >= 10) Enabled = false;
    }
}
