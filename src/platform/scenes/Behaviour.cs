namespace Pellumar.Platform;

/// <summary>A component with handlers that the frame loop calls. Disabling one stops only its three repeating handlers.</summary>
public abstract class Behaviour : Component
{
    int deactivations;

    internal bool Started { get; set; }
    internal bool WasVisible { get; set; }

    /// <summary>When its object is first active, even if disabled: in scene order, and inside <see cref="Template.Copy"/>.</summary>
    protected virtual void OnCreated() { }

    /// <summary>Once, after every creation handler that is due and before its first repeating handler.</summary>
    protected virtual void OnFirstEnabled() { }
    protected virtual void OnPhysicsStep() { }
    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/>, delayed call, routine and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>A collider of this object, or of its body, began to overlap another; at least one of the two is a trigger area.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>Every physics step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStaying(Collider other) { }
    protected virtual void OnTriggerLeft(Collider other) { }
    protected virtual void OnCollided(Collider other) { }

    /// <summary>The sprite of this object came into the camera's view.</summary>
    protected virtual void OnShown() { }
    protected virtual void OnHidden() { }

    /// <summary>A delayed call. Calls stack, reach a disabled behaviour, and die with it.</summary>
    protected void After(float seconds, Action call) => Scene.Schedule(this, seconds, call);

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there in later frames. It ends when the object is deactivated.
    /// </summary>
    protected void Run(IEnumerable<Wait> routine) => Resume(routine.GetEnumerator(), deactivations);

    internal void Call(Handler handler, Collider? other = null)
    {
        try
        {
            switch (handler)
            {
                case Handler.OnCreated: OnCreated(); break;
                case Handler.OnFirstEnabled: OnFirstEnabled(); break;
                case Handler.OnPhysicsStep: OnPhysicsStep(); break;
                case Handler.OnFrame: OnFrame(); break;
                case Handler.OnLateFrame: OnLateFrame(); break;
                case Handler.OnTriggerEntered: OnTriggerEntered(other!); break;
                case Handler.OnTriggerStaying: OnTriggerStaying(other!); break;
                case Handler.OnTriggerLeft: OnTriggerLeft(other!); break;
                case Handler.OnCollided: OnCollided(other!); break;
                case Handler.OnShown: OnShown(); break;
                case Handler.OnHidden: OnHidden(); break;
            }
        }
        catch (Exception error) when (Stage.Current.Survives(error, this)) { }
    }

    private protected override void Created()
    {
        Scene.Enlist(this);
        Call(Handler.OnCreated);
    }

    private protected override void Deactivated() => deactivations++;

    void Resume(IEnumerator<Wait> routine, int deactivationsAtStart)
    {
        if (Owner.IsActiveInScene && deactivations == deactivationsAtStart && routine.MoveNext())
            After(routine.Current.Seconds, () => Resume(routine, deactivationsAtStart));
    }
}
