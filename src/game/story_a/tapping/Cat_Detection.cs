namespace Pellumar.StoryA;

/// <summary>Records that the cat has been seen.</summary>
public sealed class Cat_Detection : Behaviour
{
    protected override void OnShown() => GameManager_.Cat_Nang = "true";
}
