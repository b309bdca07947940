namespace Pellumar.Progression;

/// <summary>Beside the card in the middle a card is shown at half size, where its words would be too small to read: there it
/// gives only its title, written large, and it brings the words back as it grows to full size. It sits on the block of the
/// card's words, a child of the card.</summary>
public sealed class SmallPrint : Behaviour
{
    /// <summary>The card's scales at which the words are gone and fully back.</summary>
    const float Gone = 0.8f, Back = 0.95f;

    public required Opacity Words, Glance;
    public required Label Title, LargeTitle;

    protected override void OnFirstEnabled() => Follow();
    protected override void OnLateFrame() => Follow();

    void Follow()
    {
        Words.Alpha = Owner.Parent!.Scale.X.ShareBetween(Gone, Back);
        Glance.Alpha = 1 - Words.Alpha;
        if (LargeTitle.Text != Title.Text) LargeTitle.Text = Title.Text;
    }
}
