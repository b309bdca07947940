namespace Pellumar.StoryC;

/// <summary>Rattles the desk when its locked drawer is pulled.</summary>
public sealed class Table_vibration : Behaviour
{
    public static bool vibe;

    public required AnimationMachine animator;

    public void Cancel() => animator.Set("vib", false);

    protected override void OnFrame()
    {
        if (vibe) animator.Set("vib", true);
        vibe = false;
    }
}
