namespace Pellumar.Progression;

/// <summary>Takes a picture's price tag away once the picture is owned.</summary>
public sealed class Picture_Cost : Behaviour
{
    public required string Type;
    public required SceneObject this_;

    protected override void OnFirstEnabled() => OnFrame();

    protected override void OnFrame()
    {
        if (GalleryPicture.ByKey(Type) is { IsOwned: true }) this_.Active = Enabled = false;
    }
}
