namespace Pellumar.StoryB;

/// <summary>Switches a light softly on and off by its role: a street lamp, a room's light, one of the car's.</summary>
public sealed class Home_Light : Behaviour
{
    const float Dusk = 0.5f, HeadlightsBelow = 0.35f;

    /// <summary>"Normal", "Normal_prog", "Home", "Home2", "Secret", "Outdoor", "Car" or "Car_behind".</summary>
    public required string type;

    Light Sun_Light = null!, Light = null!;

    protected override void OnFirstEnabled() => (Sun_Light, Light) = (GameManager_.Sun.Get<Light>(), Owner.Get<Light>());

    protected override void OnFrame()
    {
        var dark = Sun_Light.Intensity < Dusk;
        var engineRuns = GameManager_.Car && Player2_Move_Manager.Heart_Energy > 0;
        switch (type)
        {
            case "Normal" or "Normal_prog": Burn(dark); break;
            case "Home": Burn(dark && GameManager_.Home); break;
            case "Home2": Burn(dark && GameManager_.Home2); break;
            case "Secret": Burn(dark && GameManager_.Home2 && GameManager_.Secret_Room_Ready); break;
            case "Outdoor": Burn(dark && !GameManager_.Home && !GameManager_.Home2, rise: 1.5f, fall: 1.5f); break;
            case "Car": Burn(engineRuns && Sun_Light.Intensity < HeadlightsBelow, level: 0.6f, rise: 1.5f, fall: 1.5f); break;
            case "Car_behind": Burn(engineRuns, level: 0.6f, rise: 1.5f, fall: 1.5f); break;
        }
    }

    void Burn(bool lit, float level = 1, float rise = 0.5f, float fall = 3) =>
        Light.Intensity = Light.Intensity.StepTo(lit ? level : 0, (lit ? rise : fall) * Clock.Delta);
}
