namespace Pellumar.Platform;

/// <summary>How a value travels to a key frame from the one before.</summary>
public enum Easing
{
    Smooth,
    Linear,

    /// <summary>Starts slowly.</summary>
    In,

    /// <summary>Arrives slowly.</summary>
    Out,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}
