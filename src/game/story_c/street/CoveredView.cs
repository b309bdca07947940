namespace Pellumar.StoryC;

/// <summary>Spares the drawing of a view while a sheet that fills the screen has come to rest in front of it.</summary>
public sealed class CoveredView(SceneObject view, params Widget[] sheets) : Behaviour
{
    const float AtRest = 0.5f;

    protected override void OnLateFrame() => view.Active = !Array.Exists(sheets, sheet => MathF.Abs(sheet.AnchoredY) < AtRest);
}
