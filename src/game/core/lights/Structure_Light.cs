namespace Pellumar.Core;

/// <summary>A building's light, which trails the sun and stays a little dimmer.</summary>
public sealed class Structure_Light : Behaviour
{
    const float Dimmer = 0.3f, Rate = 0.5f;

    public required Light Sun, Light_;

    protected override void OnFrame() => Light_.Intensity = Light_.Intensity.StepTo(Sun.Intensity - Dimmer, Rate * Clock.Delta);
}
