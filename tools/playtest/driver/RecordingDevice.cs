/*
 * Keeps the game's requests to the machine in memory for a test to read; links and vibrations pile
 * up in call order, the clipboard holds the latest text.
 */
namespace Pellumar.Playtest;

/// <summary>A machine that only notes what the game asks of it.</summary>
public sealed class RecordingDevice(string language) : IDevice
{
    public string Language => language;
    public int TargetFrameRate { get; set; }
    /// <summary>
    /// Stays true once set.
    /// </summary>
    public bool KeptAwake { get; private set; }
    public string? Clipboard { get; private set; }
    public List<Uri> Links { get; } = [];
    public List<long> Vibrations { get; } = [];

    public void KeepScreenAwake() => KeptAwake = true;
    public void Open(Uri link) => Links.Add(link);
    public void CopyText(string text) => Clipboard = text;
    public void Vibrate(long milliseconds) => Vibrations.Add(milliseconds);
}
