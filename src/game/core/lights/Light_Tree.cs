/*
 * Draws a new target intensity from 0 to 0.2 every three seconds, and each frame moves the light
 * towards it at Speed.
 */
namespace Pellumar.Core;

/// <summary>A faint glow that swells and sinks at random.</summary>
public sealed class Light_Tree : Behaviour
{
    const float Brightest = 0.2f, Interval = 3;

    public required Light light_;

    /// <summary>Intensity a second.</summary>
    public float Speed;

    float Timer, intensity_;

    /// <summary>
    /// The random timer puts the first change 0 to 3 seconds away.
    /// </summary>
    protected override void OnFirstEnabled() => (intensity_, Timer) = (Chance.Between(0, Brightest), Chance.Between(0, Interval));

    protected override void OnFrame()
    {
        Timer += Clock.Delta;
        if (Timer >= Interval) (intensity_, Timer) = (Chance.Between(0, Brightest), 0);
        light_.Intensity = light_.Intensity.StepTo(intensity_, Speed * Clock.Delta);
    }
}
