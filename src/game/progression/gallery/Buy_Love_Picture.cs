/*
 * Turns the touch marker's collision with a picture into one of two pop-ups. An owned picture goes
 * to Display_Picture with its texts; any other goes through Buy_Picture, which either plays the
 * failure sounds or obtains it and leaves a request in Get_Effect's static fields. OnFrame polls
 * the ownership, so the cover and lock also go when the picture is obtained elsewhere.
 */
namespace Pellumar.Progression;

/// <summary>Answers a tap on a picture of the wall: shows it if it is owned, and otherwise tries to obtain it.</summary>
public sealed class Buy_Love_Picture : Behaviour
{
    /// <summary>The picture's key, "A_Frame_1" to "C_Frame_3".</summary>
    public required string Type;
    public required SceneObject lock_;

    /// <summary>The cover over a picture that is not owned.</summary>
    public required Image image;
    public required AnimationMachine animator;
    public required SoundClip Key, Failed, Fail;

    Display_Picture display = null!;
    bool Buy_bool;

    public void Buy_Picture()
    {
        if (GalleryPicture.ByKey(Type) is not { } picture) return;
        // Obtain takes the price without checking it, so this test must come first: with 199
        // points a picture for sale is refused, with 200 it is bought. An owned picture is refused
        // too.
        if (!picture.CanBeObtained)
        {
            GameManager_.audiosource.PlayOnce(Failed);
            GameManager_.Vibrate(15, steps: 5);
            GameManager_.audiosource.PlayOnce(Fail);
            return;
        }
        GameManager_.audiosource.PlayOnce(Key);
        picture.Obtain();
        Get_Effect.Total_Point++;
        (Get_Effect.Effect_on, Get_Effect.current_picture, Buy_bool) = (true, picture.Number, true);
        Love_tree_manager.MakeWayForPopUp();
    }

    public void Set_ac() => image.Enabled = lock_.Active = false;

    protected override void OnFirstEnabled()
    {
        display = Scenes.Find("Display_Ui")!.Get<Display_Picture>();
        // Uncovers an owned picture at once instead of waiting for the next frame.
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (GalleryPicture.ByKey(Type) is not { } picture) return;
        if (picture.CanBeObtained) animator.Set("Possible", true);
        if (picture.IsOwned) Set_ac();
        if (Buy_bool) animator.Set("Ani", true);
        Buy_bool = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Owner.Tag != "Mouse") return;
        if (GalleryPicture.ByKey(Type) is { IsOwned: true, Texts: var texts } picture)
        {
            Love_tree_manager.MakeWayForPopUp();
            display.Showing(
                picture.Number, texts.Title.Localised(), texts.Material.Localised(), texts.Contents.Localised(), texts.Effect.Localised());
        }
        else Buy_Picture();
    }
}
