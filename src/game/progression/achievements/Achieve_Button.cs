namespace Pellumar.Progression;

/// <summary>A tab of the achievement shelves. Its image is the veil that lies over it while another tab is open.</summary>
public sealed class Achieve_Button : Behaviour
{
    /// <summary>The open tab: "Type1" to "Type3".</summary>
    public static string Button_Enable = "Type1";

    public required string Type;
    public required SoundClip Click_Sound;

    Image image = null!;

    public void Touch()
    {
        GameManager_.audiosource.PlayOnce(Click_Sound);
        GameManager_.Vibrate(5);
        Button_Enable = Type;
    }

    protected override void OnCreated() => image = Owner.Get<Image>();
    protected override void OnFrame() => image.Colour = Colour.FromBytes(0, 0, 0, Button_Enable == Type ? 0 : 100);
}
