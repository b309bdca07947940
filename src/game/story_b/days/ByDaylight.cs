namespace Pellumar.StoryB;

/// <summary>Fades what its object draws with the sun's intensity, and stops drawing it while nothing of it would show.</summary>
/// <param name="alphaByIntensity">Keys whose times are intensities, lowest first.</param>
public sealed class ByDaylight(params Key[] alphaByIntensity) : Behaviour
{
    Drawable drawn = null!;
    Light sun = null!;

    /// <summary>Comes in slowly when it is first shown, as weather does.</summary>
    public bool Gathers { get; init; }

    /// <summary>A picture that it is part of, and fades with.</summary>
    public Drawable? Over { get; init; }

    float Wanted => Key.Sample(alphaByIntensity, sun.Intensity) * (Over?.Alpha ?? 1);

    protected override void OnFirstEnabled()
    {
        (drawn, sun) = (Owner.Get<Drawable>(), GameManager_.Sun.Get<Light>());
        drawn.Alpha = 0;
    }

    protected override void OnFrame()
    {
        drawn.Alpha = Gathers ? drawn.Alpha.StepTo(Wanted, 0.4f * Clock.Delta) : Wanted;
        drawn.Enabled = drawn.Alpha > 0;
    }
}
