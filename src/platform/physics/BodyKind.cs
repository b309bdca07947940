namespace Pellumar.Platform;

public enum BodyKind
{
    /// <summary>Moved by forces, gravity and collisions.</summary>
    Dynamic,

    /// <summary>Moved by its velocity alone.</summary>
    Kinematic,
    Static,
}
