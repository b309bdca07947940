namespace Pellumar.Texts;

/// <summary>Keeps the label of its object on one text pair, for the texts that have no key in <see cref="Text_Manager"/>.</summary>
public sealed class PairLabel(string[] pair) : Behaviour
{
    protected override void OnFrame() => Owner.Get<Label>().Text = pair.Localised();
}
