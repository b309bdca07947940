namespace Pellumar.StoryB;

/// <summary>What the two walkers share: the walk on foot, and the marker that carries a tap into the world.</summary>
public abstract class Walker : Behaviour
{
    protected const float Speed_Count = 85;
    const float TopSpeed = Speed_Count / 35, Stride = Speed_Count * 7 * Clock.Delta;
    const float WalksFrom = 1.5f, MarkerSeconds = 0.05f;

    public required Camera camera_;
    public required Template Touch;
    public required AnimationMachine animator;
    public required SoundClip walk;

    float Walk_Sound_Timer;
    bool messageWasOpen;

    protected void PlaceTouchMarker()
    {
        // The click that closes a message must not reach what lies behind it, which may be the very thing that spoke.
        var closedMessage = messageWasOpen && Requests.PopUpIsIdle;
        messageWasOpen = !Requests.PopUpIsIdle;
        if (Fade_Out.Loading_Status || !Pointer.Released || closedMessage) return;
        var Mouse_position = camera_.ScreenToWorld(Pointer.Position);
        Touch.Copy(Mouse_position).Destroy(MarkerSeconds);
    }

    /// <summary>Plays the walk cycle while she is fast enough; true when a footstep is due.</summary>
    protected bool AnimateWalk(Body body, float secondsPerStep)
    {
        var walking = MathF.Abs(body.Velocity.X) > WalksFrom;
        animator.Set("Walk", walking);
        if (!walking || Walk_Sound_Timer < secondsPerStep) return false;
        Walk_Sound_Timer = 0;
        return true;
    }

    protected void Walk(Body body, Sprite sprite)
    {
        var heading = Player2_Move.Heading;
        if (heading == 0) return;
        Walk_Sound_Timer += Clock.Delta;
        if (body.Velocity.X * heading > TopSpeed) return;
        body.Push((heading * Stride, 0));
        sprite.FlipX = heading < 0;
    }
}
