/*
 * Announces a find on a panel that scales up, holds and scales away. Other code leaves a name in
 * the static Item_Name; OnFrame hands it to Announce, which fills the labels, sets the countdown
 * and clears the name. The text in Item_Info doubles as the open state: the panel grows while
 * there is text, and emptying it starts the shrinking.
 */
namespace Pellumar.StoryB;

/// <summary>The panel that pops up for a few seconds to show what she has just got.</summary>
public sealed class Inventory_Ui : Behaviour
{
    public const float OpenScale = 1.3f;
    const float ItemSeconds = 3, ArtifactSeconds = 5;

    /// <summary>The item or artifact to announce; "Null" when there is none.</summary>
    public static string Item_Name = "Null";

    public required Label Item_Info, Title;
    public required Image Item_Image;
    public required SoundClip Achieve;

    readonly Dictionary<string, Picture> pictures = Item.Pictures();
    float Timer;

    public void Name_Set(string name)
    {
        if (Item.Named(name) is not { } item) return;
        Item_Info.Text = item.Description.Localised();
        if (!item.IsArtifact) return;
        Title.Text = Language_Set.Artifact_name.Localised();
        GameManager_.audiosource.PlayOnce(Achieve);
        Arrow_Direction.Switch = true;
    }

    protected override void OnCreated() => (Owner.Scale, Item_Info.Text) = (Vec2.Zero, "");

    protected override void OnFrame()
    {
        if (Item_Info.Text != "")
        {
            Owner.Scale = Owner.Scale.EaseTo(Vec2.Both(OpenScale), 10);
            Timer += Clock.Delta;
            if (Timer >= ItemSeconds) (Item_Info.Text, Timer) = ("", 0);
        }
        if (Item_Info.Text == "") Owner.Scale = Owner.Scale.EaseTo(Vec2.Zero, 10);
        if (Item_Name != "Null") Announce();
    }

    void Announce()
    {
        var item = Item.Named(Item_Name);
        // The title is emptied first because Name_Set writes one for artifacts alone.
        if (item is not null) (Title.Text, Item_Image.Picture) = ("", pictures[item.Name]);
        Name_Set(Item_Name);
        // OnFrame closes the panel once Timer reaches 3, so an artifact starts at 3 - 5 = -2 and
        // stays for 5 seconds.
        Timer = item is { IsArtifact: true } ? ItemSeconds - ArtifactSeconds : 0;
        GameManager_.Vibrate(15);
        Item_Name = "Null";
    }
}
