namespace Pellumar.Playtest;

/// <summary>What this machine takes for three blended pictures over the whole screen and nothing else.</summary>
sealed class FloorView : BenchView
{
    public override string Name => "floor";

    public override Playthrough Open() =>
        Playthrough.Fixture(() => new SceneObject { Enumerable.Range(0, 3).Select(layer => Make.Sprite(Samples.Wash, order: layer)) });
}
