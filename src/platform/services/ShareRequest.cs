namespace Pellumar.Platform;

/// <summary>What a share sheet shows, and what its controls do.</summary>
public sealed record ShareRequest(string Title, string Subject, string Text)
{
    public void Copy() => Stage.Current.Device.CopyText(Text);
    public void Mail() => App.OpenLink($"mailto:?subject={Uri.EscapeDataString(Subject)}&body={Uri.EscapeDataString(Text)}");
    public void Close() => Stage.Current.CloseOverlay();
}
