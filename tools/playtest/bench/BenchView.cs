namespace Pellumar.Playtest;

/// <summary>A place whose speed is measured. It is reached on simulated time and then left running in the real window.</summary>
public abstract class BenchView
{
    public abstract string Name { get; }

    public virtual int Frames => 400;

    /// <summary>Starts a game and brings it to the place. Unlike a route, it may take any short cut.</summary>
    public abstract Playthrough Open();
}
