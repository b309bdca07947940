namespace Pellumar.Core;

/// <summary>A heart on the button of the language in use, so that the chosen one reads at a glance.</summary>
public sealed class LanguageHeart : Behaviour
{
    /// <summary>0 for Korean, 1 for English.</summary>
    public required int Language;

    public required Image Heart;

    protected override void OnFrame() => Heart.Enabled = GameManager_.Language == Language;
}
