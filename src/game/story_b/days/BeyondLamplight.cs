namespace Pellumar.StoryB;

/// <summary>Shades its object by the sun alone, so that a street lamp does not light up the mountain behind it.</summary>
public sealed class BeyondLamplight : Behaviour
{
    Drawable drawn = null!;
    Light sun = null!;

    protected override void OnFirstEnabled()
    {
        (drawn, sun) = (Owner.Get<Drawable>(), GameManager_.Sun.Get<Light>());
        drawn.Material = Material.Unlit;
    }

    protected override void OnFrame() => drawn.Colour = sun.Night.Mix(sun.Colour, sun.Intensity).WithAlpha(drawn.Alpha);
}
