namespace Pellumar.Core;

/// <summary>A tip that shows until it has been acknowledged once in the game's life.</summary>
public sealed class First_Tip_Ui : Behaviour
{
    /// <summary>"Ach", "Choose" or "Diary".</summary>
    public required string Type;
    public required SoundClip Notification;

    bool Acknowledged => Type switch
    {
        "Ach" => GameManager_.Achieve_Tip_Check == "true",
        "Choose" => GameManager_.Choose_Tip_Check == "true",
        "Diary" => GameManager_.Diary_Tip_Check == 1,
        _ => false,
    };

    protected override void OnCreated() => Owner.Active = !Acknowledged;
    protected override void OnFirstEnabled() => GameManager_.audiosource.PlayOnce(Notification);

    protected override void OnFrame()
    {
        if (Acknowledged) Owner.Scale = Owner.Scale.EaseTo(Vec2.Zero, 20);
    }
}
