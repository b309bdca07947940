namespace Pellumar.Platform;

/// <summary>The handlers of a <see cref="Behaviour"/>, under their method names.</summary>
enum Handler
{
    OnCreated,
    OnFirstEnabled,
    OnPhysicsStep,
    OnFrame,
    OnLateFrame,
    OnTriggerEntered,
    OnTriggerStaying,
    OnTriggerLeft,
    OnCollided,
    OnShown,
    OnHidden,
}
