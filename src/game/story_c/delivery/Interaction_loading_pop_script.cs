/*
 * Plays one pop-up for each request placed in the static Type. OnFrame turns the request into an
 * animator flag, Image_Setting records in End_Type what the pop-up is about, and Ending changes
 * the page by it and returns both to idle. Image_Setting has to run before Ending; otherwise
 * End_Type is still idle and no page is turned.
 */
namespace Pellumar.StoryC;

/// <summary>The pop-up in which the truck delivers a purchase, or the laptop connects to a shop. Its end turns the page.</summary>
public sealed class Interaction_loading_pop_script : Behaviour
{
    const string Idle = "Null";

    static readonly string[] Shops = ["Connecting_Drawer", "Connecting_Chair", "Connecting_Table"];
    /// <summary>
    /// Maps each request text back to its thing and code, with codes counted from 1. ToDictionary
    /// throws on a repeated key, so RequestFor must give a different text for every pair.
    /// </summary>
    static readonly Dictionary<string, (Furnishing Thing, int Code)> Goods =
        Furnishing.All.SelectMany(thing => Enumerable.Range(1, Furnishing.Codes).Select(code => (thing, code)))
            .ToDictionary(each => each.thing.RequestFor(each.code));

    /// <summary>The request, which stands until the pop-up has played.</summary>
    public static string Type = Idle;

    public required AnimationMachine animator;
    public required Image object_image, sender_image, receive_image;
    public required Picture sender_truck, receive_door, Vase;
    public required SoundClip engine, walk, Disappea, Door, internet_loading, typing, Boink_sound, Thunder_icon;

    /// <summary>What the running pop-up is about.</summary>
    string End_Type = Idle;

    public void Image_Setting()
    {
        if (Shops.Contains(Type)) End_Type = Type;
        else if (Type == "Ending") Deliver(Vase, "Ending");
        else if (Goods.TryGetValue(Type, out var goods))
        {
            // Counts deliveries of goods only; connecting to a shop and the "Ending" parcel leave
            // the number as it is.
            GameManager_.Furniture_Change_Count++;
            Deliver(goods.Thing.PictureOf(goods.Code), goods.Thing == Furnishing.Frame ? "Frame" : "Furniture");
        }
    }

    public void Ending()
    {
        switch (End_Type)
        {
            case "Ending": Player3_Ui_Manager.Current_Position = Page.DreamTree; break;
            case "Frame": (Player3_Ui_Manager.Current_Position, Player3_Ui_Manager.Selected_Frame) = (Page.NewHouse, 0); break;
            case "Furniture": OpenShop(0); break;
            // Only the shop names reach this case. Shop 0 is what a furniture delivery returns to,
            // so the index is raised by one: "Connecting_Drawer" gives 1, "Connecting_Chair" 2 and
            // "Connecting_Table" 3.
            case not Idle: OpenShop(Array.IndexOf(Shops, End_Type) + 1); break;
        }

        // Type must be cleared along with the flags, because OnFrame raises them again on each
        // frame while a request stands.
        Type = End_Type = Idle;
        animator.Set("moving", false);
        animator.Set("connecting", false);
    }

    public void Internet_connecting() => Sound(internet_loading, 13);
    public void Thunder_icon_disappear() => Sound(Thunder_icon, 10);
    public void Boink() => Sound(Boink_sound, 10);
    public void typing_() => Sound(typing, 10);
    public void Disappear() => Sound(Disappea, 13);
    public void Door_() => Sound(Door, 15);
    public void jump() => Sound(walk, 10);

    /// <summary>
    /// Type is static and can outlive this object, so a request left over from before is dropped
    /// instead of starting a pop-up.
    /// </summary>
    protected override void OnFirstEnabled() => Type = Idle;

    protected override void OnFrame()
    {
        if (Type == "Ending" || Goods.ContainsKey(Type)) animator.Set("moving", true);
        else if (Shops.Contains(Type)) animator.Set("connecting", true);
    }

    /// <summary>
    /// The kind stored in End_Type is what Ending later switches on, so a new kind needs its own
    /// case there.
    /// </summary>
    void Deliver(Picture parcel, string kind)
    {
        (object_image.Picture, sender_image.Picture, receive_image.Picture, End_Type) = (parcel, sender_truck, receive_door, kind);
        GameManager_.audiosource.PlayOnce(engine);
    }

    static void OpenShop(int shop) => (Player3_Ui_Manager.Current_Furniture, Player3_Ui_Manager.Current_Furniture_Position) = (shop, 0);

    static void Sound(SoundClip clip, int milliseconds)
    {
        GameManager_.audiosource.PlayOnce(clip);
        GameManager_.Vibrate(milliseconds, steps: 5);
    }
}
