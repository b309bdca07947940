namespace Pellumar.Progression;

/// <summary>Keeps the gallery's touch marker under the pointer, and shows it for a moment at each press.</summary>
public sealed class Mouse_Button : Behaviour
{
    const float ShownSeconds = 0.05f;

    public required Camera main_camera;
    public required SceneObject mouse_;

    public void Delete() => mouse_.Active = false;

    protected override void OnFrame()
    {
        mouse_.Position = main_camera.ScreenToWorld(Pointer.Position);
        if (Get_Effect.Get_Effecting || Display_Picture.Display_Animation_On) return;
        if (Pointer.Pressed && !IsOverControl())
        {
            mouse_.Active = true;
            After(ShownSeconds, Delete);
        }
        if (Pointer.Released) Delete();
    }

    /// <summary>A press on a panel or a button is not meant for the picture behind it. The wall's own widgets lie in the world.</summary>
    static bool IsOverControl()
    {
        for (SceneObject? node = HitTest.At(Scenes.Active, Pointer.Position); node is not null; node = node.Parent)
            if (node is ScreenLayer) return true;
        return false;
    }
}
