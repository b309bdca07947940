namespace Pellumar.StoryA;

/// <summary>The drawing orders of the dream's scenery. The girl and all that answers her stand between 50 and 120.</summary>
static class DreamOrder
{
    /// <summary>One order for all that is far away, so that each place's horizon, being made later, covers the one before it whole.</summary>
    public const int Horizon = -100;
    public const int Clouds = -60, Aloft = -55, Rain = -50, Behind = -45, Buildings = -40, Shutters = -35;
    public const int Ground = -20, Props = -15, People = -10, Glow = -5;
    public const int InFront = 121, Foreground = 125, Weather = 130;
}
