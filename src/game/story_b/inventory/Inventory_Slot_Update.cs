namespace Pellumar.StoryB;

/// <summary>One element of an inventory slot, its backing or its picture. It shrinks away while the slot is free.</summary>
public sealed class Inventory_Slot_Update : Behaviour
{
    /// <summary>The slot's number, from 1.</summary>
    public required int Type;

    /// <summary>"Back" for the backing.</summary>
    public string Type_ = "";

    readonly Dictionary<string, Picture> pictures = Item.Pictures();
    Image slot = null!;

    string Held => Player2_Inventory_Manager.Inventory[Type - 1];

    public void Info()
    {
        if (Item.Named(Held) is { } item) Requests.Say(item.Description);
    }

    protected override void OnCreated() => slot = Owner.Get<Image>();

    protected override void OnFrame()
    {
        Owner.Scale = Owner.Scale.EaseTo(Held == Player2_Inventory_Manager.Free ? Vec2.Zero : Vec2.One, 10);
        if (Type_ != "Back" && pictures.TryGetValue(Held, out var picture)) slot.Picture = picture;
    }
}
