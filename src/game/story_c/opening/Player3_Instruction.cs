namespace Pellumar.StoryC;

/// <summary>Unfolds the instruction note once the tree has dropped it, and brings up the option button.</summary>
public sealed class Player3_Instruction : Behaviour
{
    public const float OpenScale = 2.5f;

    /// <summary>A little beyond the open scale, or the easing would never get there.</summary>
    const float AimedScale = 2.53f;

    public static bool Starting_instruction;

    public required SceneObject Option;
    public required SoundClip Tree;

    SceneObject? Instruction;

    public void Tree_Sound()
    {
        GameManager_.audiosource.PlayOnce(Tree);
        GameManager_.Vibrate(10, steps: 5);
    }

    public void instruction_start() => (Instruction, Starting_instruction) = (Scenes.Find("Ui_Instruction"), true);

    protected override void OnFirstEnabled() => Option.Active = false;

    protected override void OnFrame()
    {
        if (!Starting_instruction || Instruction is null) return;
        Instruction.Scale = Instruction.Scale.EaseTo(Vec2.Both(AimedScale), 10);
        if (Instruction.Scale.X <= OpenScale) return;
        Instruction.Scale = Vec2.Both(OpenScale);
        (Option.Active, Owner.Active) = (true, false);
    }
}
