namespace Pellumar.StoryA;

/// <summary>The floating watch. Passing it, at any height, starts the time travel.</summary>
public sealed class Watch_Script : Behaviour
{
    const float Reach = 1, ShrinkingRate = 6, LingerSeconds = 2;

    /// <summary>The upward push, once a second, that keeps it bobbing against its weight.</summary>
    public float Power;
    public required Template Particle;
    public required SoundClip Dreaming;

    Body rigid = null!;
    float Timer;

    /// <summary>It has been reached.</summary>
    bool Scale_Small;

    protected override void OnFirstEnabled() => rigid = Owner.Get<Body>();

    protected override void OnFrame()
    {
        Timer += Clock.Delta;
        if (Timer > 1)
        {
            rigid.Push(new Vec2(0, Power));
            Timer = 0;
        }
        if (Scale_Small) Owner.Scale = Owner.Scale.EaseTo(Vec2.Zero, ShrinkingRate);
        else if (MathF.Abs(GameManager_.Player.X - Owner.X) <= Reach) StartTimeTravel();
    }

    void StartTimeTravel()
    {
        GameManager_.Reward_Text_Array.Add(Language_Set.Player2_Time_Get.Localised());
        Scale_Small = Volume_Access.Light_true = GameManager_.Player1_Time_Travel = true;
        Particle.Copy(Owner.Position).Destroy(LingerSeconds);
        GameManager_.audiosource.PlayOnce(Dreaming);
        Owner.Destroy(LingerSeconds);
    }
}
