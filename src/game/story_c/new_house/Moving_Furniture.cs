namespace Pellumar.StoryC;

/// <summary>A shop's strip of four pieces: shuffles them, so that their order gives nothing away, and slides to the one wanted.</summary>
public sealed class Moving_Furniture : Behaviour
{
    public const float Spacing = 776;
    const int Shuffles = 5;

    public required Widget rect;

    protected override void OnFirstEnabled()
    {
        SceneObject[] pieces = [.. rect.Children];
        for (var i = 0; i < Shuffles; i++) Chance.Pick(pieces).SiblingIndex = 0;
    }

    protected override void OnFrame() =>
        rect.AnchoredPosition = rect.AnchoredPosition.EaseTo((Player3_Ui_Manager.Current_Furniture_Position * -Spacing, 0), 20);
}
