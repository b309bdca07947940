/*
 * Runs one balloon from its making to its end. OnCreated draws its speed and shade, OnFrame fades
 * it in and moves it, and a touch by the "Mouse" collider starts its pop, after which Dead shuts
 * out further touches. Balloon_Generate may replace the colour through sp.
 */
namespace Pellumar.StoryA;

/// <summary>A balloon: it fades in, drifts unless it is "Static", and pops when tapped.</summary>
public sealed class Air_Bool : Behaviour
{
    const float FadingIn = 0.5f, LeftBehind = 20, SqueakSeconds = 0.3f;

    public string Type = "";

    /// <summary>The range of its direction, in degrees from the right.</summary>
    public float Rotation_Min, Rotation_Max;
    public required SoundClip Destroy_Sound;
    public required Sprite sp;
    public required Body rigid;

    float Speed, Alpha;
    bool Dead;

    protected override void OnCreated()
    {
        Speed = Chance.Integer(25, 50);
        var grey = Chance.Integer(155, 255);
        sp.Colour = Colour.FromBytes(grey, grey, grey, 0);
        if (Type == "Static") return;

        Owner.Rotation = Chance.Between(Rotation_Min, Rotation_Max);
        Owner.Position += new Vec2(Chance.Between(-1, 1), Chance.Between(-0.5f, 0.5f));
    }

    protected override void OnFrame()
    {
        if (Owner.X < GameManager_.Player.X - LeftBehind) Owner.Destroy();
        // Alpha keeps its own count, so a tint given later does not disturb the fade, which takes
        // 1 / 0.5 = 2 seconds.
        if (Alpha < 1) sp.Alpha = Alpha += FadingIn * Clock.Delta;
        if (Type != "Static") rigid.Velocity = Owner.Right * Speed * Clock.Delta;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Tag != "Mouse" || Dead) return;
        if (GameManager_.C_Frame_2 == 1 && Chance.Integer(1, 3) == 1) GameManager_.Heart_Generating_Set = (1, Owner.X, Owner.Y);
        After(SqueakSeconds, Vib);
        Owner.Get<AnimationMachine>().Set("Die", true);
        GameManager_.audiosource.PlayOnce(Destroy_Sound);
        GameManager_.Balloon_Destroy++;
        // The second's wait leaves room for the "Die" animation and for Vib, due after 0.3
        // seconds.
        Owner.Destroy(afterSeconds: 1);
        Dead = true;
    }

    static void Vib() => GameManager_.Vibrate(30);
}
