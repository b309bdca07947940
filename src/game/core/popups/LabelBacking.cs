namespace Pellumar.Core;

/// <summary>Shows the picture behind a label only while the label says something.</summary>
public sealed class LabelBacking : Behaviour
{
    public required Label Text;
    public required Image Backing;

    protected override void OnLateFrame() => Backing.Enabled = Text.Text.Length > 0;
}
