namespace Pellumar.Platform;

/// <summary>Something a scene object has or does.</summary>
public abstract class Component : ISceneItem
{
    SceneObject? owner;
    bool created;
    bool awake;

    public SceneObject Owner => owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to an object.");

    /// <summary>The owner as a widget; it is an error if it is a plain object.</summary>
    public Widget Widget => Owner as Widget ?? throw new InvalidOperationException($"{GetType().Name} on \"{Owner}\" needs a widget.");

    public bool Enabled { get; set; } = true;
    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning => Enabled && awake;

    private protected bool IsAttached => owner is not null;
    private protected Scene Scene => Owner.Scene ?? Stage.Current.Scene;

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Scene.Doom(this);

    internal void AttachTo(SceneObject newOwner)
    {
        if (owner is not null) throw new InvalidOperationException($"This {GetType().Name} already belongs to \"{owner}\".");
        owner = newOwner;
        Attached();
    }

    internal void Wake()
    {
        if (awake || IsDestroyed) return;
        awake = true;
        if (!created)
        {
            created = true;
            Created();
        }
        Activated();
    }

    internal void Sleep()
    {
        if (!awake) return;
        awake = false;
        Deactivated();
    }

    internal void Release()
    {
        Sleep();
        IsDestroyed = true;
    }

    private protected virtual void Attached() { }

    /// <summary>The first time its object is active in a scene.</summary>
    private protected virtual void Created() { }
    private protected virtual void Activated() { }
    private protected virtual void Deactivated() { }
}
