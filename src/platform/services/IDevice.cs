namespace Pellumar.Platform;

/// <summary>What the machine does for the game, beyond picture, sound and pointer.</summary>
public interface IDevice
{
    /// <summary>The English name of the system's language, such as "Korean".</summary>
    string Language { get; }

    /// <summary>The most pictures to draw in a second. Game time does not depend on it.</summary>
    int TargetFrameRate { set; }

    void KeepScreenAwake();
    void Open(Uri link);
    void CopyText(string text);
    void Vibrate(long milliseconds);
}
