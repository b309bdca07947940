namespace Pellumar.StoryB;

/// <summary>The flying object's room: once open, its cover fades and its light burns while she stands in it.</summary>
public sealed class Secret_room : Behaviour
{
    const float Dusk = 0.5f;

    public required Collider box_collider;

    /// <summary>The cover drawn over the room.</summary>
    public required Sprite sp;
    public required Light Sun_Light, Light_;
    public required SoundClip Appear;

    bool visible_on, Appear_Sound_;

    protected override void OnFrame()
    {
        var open = GameManager_.Player1_Secret_room == 1;
        if (open) box_collider.Enabled = false;
        sp.Colour = sp.Colour.StepTo(Colour.White.WithAlpha(visible_on ? 0 : 1), 2 * Clock.Delta);

        visible_on = open && GameManager_.Player.Position is { X: < -12.922f, Y: > 4 and < 4.91f };
        if (visible_on && !Appear_Sound_) FirstVisit();
        Light_.Intensity = visible_on && Sun_Light.Intensity < Dusk
            ? Light_.Intensity.StepTo(1, 0.5f * Clock.Delta)
            : Light_.Intensity.StepTo(0, 3 * Clock.Delta);
    }

    void FirstVisit()
    {
        GameManager_.Ufo_Room_Find = 1;
        Requests.QueueRewardLine(Language_Set.Player1_Strange_thing);
        GameManager_.audiosource.PlayOnce(Appear);
        Appear_Sound_ = true;
    }
}
