namespace Pellumar.Platform;

/// <summary>What the frame thread tells the sound thread about one source.</summary>
sealed class Fader
{
    public volatile float Volume = 1;
    public volatile bool Paused;
    volatile int cuts;

    /// <summary>A voice ends when this is no longer what it was at the voice's start.</summary>
    public int Cuts => cuts;

    public void Cut() => cuts++;
}
