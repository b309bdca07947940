namespace Pellumar.Playtest;

/// <summary>The title as it opens, with the petals falling.</summary>
public sealed class TitleView : BenchView
{
    public override string Name => "title";

    public override Playthrough Open() => Playthrough.OpenedAt("Title");
}
