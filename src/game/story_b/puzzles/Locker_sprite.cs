namespace Pellumar.StoryB;

/// <summary>Opens the vault's door, with a flash, once she holds its key.</summary>
public sealed class Locker_sprite : Behaviour
{
    public required Sprite sp;
    public required Picture Open;
    public required Template Parti;

    protected override void OnFrame()
    {
        if (!Player2_Inventory_Manager.Has("Key")) return;
        Parti.Copy(Owner.Position).Destroy(2);
        Volume_Access.Light_true = true;
        sp.Picture = Open;
        Enabled = false;
    }
}
