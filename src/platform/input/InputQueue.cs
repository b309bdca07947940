namespace Pellumar.Platform;

/// <summary>
/// Takes pointer events as they come and deals them out at no more than one press or release a frame,
/// so that the two never share a frame and none is lost. Positions are in screen pixels.
/// </summary>
public sealed class InputQueue
{
    enum Kind { Move, Press, Release, Leave }

    readonly Queue<(Kind Kind, Vec2 At)> events = new();
    readonly HashSet<char> keysDown = [];
    HashSet<char> keysComing = [], keysPressed = [];
    float wheelComing;

    internal Vec2 Position { get; private set; } = Screen.Centre;
    internal bool IsPresent { get; private set; }
    internal bool Held { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }
    internal float Wheel { get; private set; }

    public void Move(Vec2 to) => events.Enqueue((Kind.Move, to));
    public void Press(Vec2 at) => events.Enqueue((Kind.Press, at));
    public void Release(Vec2 at) => events.Enqueue((Kind.Release, at));

    /// <summary>The mouse has left the window, or the finger the glass.</summary>
    public void Leave() => events.Enqueue((Kind.Leave, default));

    /// <summary>Notches of the wheel; away from the player is positive.</summary>
    public void Scroll(float notches) => wheelComing += notches;

    public void Key(char key, bool down)
    {
        if (!down) keysDown.Remove(key);
        else if (keysDown.Add(key)) keysComing.Add(key);
    }

    internal bool IsKeyHeld(char key) => keysDown.Contains(key) || keysPressed.Contains(key);
    internal bool WasKeyPressed(char key) => keysPressed.Contains(key);

    internal void Advance()
    {
        (Pressed, Released, Wheel, wheelComing) = (false, false, wheelComing, 0);
        (keysPressed, keysComing) = (keysComing, keysPressed);
        keysComing.Clear();
        while (!Pressed && !Released && events.TryDequeue(out var next))
        {
            IsPresent = next.Kind != Kind.Leave;
            if (IsPresent) Position = new Vec2(Math.Clamp(next.At.X, 0, Screen.Width), Math.Clamp(next.At.Y, 0, Screen.Height));
            Pressed = next.Kind == Kind.Press && !Held;
            Released = next.Kind == Kind.Release && Held;
            Held = Pressed || (Held && !Released);
        }
    }
}
