namespace Pellumar.StoryB;

/// <summary>Keeps the locked room's music from following her when she only drives past.</summary>
public sealed class Secret_Room_sound : Behaviour
{
    Volume_Dom vol = null!;
    Sound_dom sound = null!;

    protected override void OnCreated() => (vol, sound) = (Owner.Get<Volume_Dom>(), Owner.Get<Sound_dom>());

    protected override void OnFrame() => vol.Enabled = sound.Enabled = !GameManager_.Car;
}
