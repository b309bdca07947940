namespace Pellumar.StoryB;

/// <summary>Colours the sun's shade: blue under rain and at night, and warm for the hour of sunset between them.</summary>
public sealed class Twilight : Behaviour
{
    static readonly Colour Blue = "#4c549c", Ember = "#f08868";
    static readonly Key[] WarmthByIntensity = [(0.35, 0), (0.7, 1), (0.85, 0)];

    Light sun = null!;

    protected override void OnCreated() => sun = Owner.Get<Light>();

    protected override void OnFrame() => sun.Night = Blue.Mix(Ember, Key.Sample(WarmthByIntensity, sun.Intensity));
}
