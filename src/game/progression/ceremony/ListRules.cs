namespace Pellumar.Progression;

/// <summary>Shows the rules between the ceremony's lines only where there is a line below them, so that a short list does not
/// end in empty ruled space. The rules are listed from the top.</summary>
public sealed class ListRules : Behaviour
{
    public required SceneObject Lines;
    public required SceneObject[] Rules;

    protected override void OnFrame()
    {
        for (var rule = 0; rule < Rules.Length; rule++) Rules[rule].Active = Lines.Children.Count > rule + 1;
    }
}
