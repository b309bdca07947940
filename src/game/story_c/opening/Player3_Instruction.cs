namespace Pellumar.StoryC;

/// <summary>The instruction panel.</summary>
public sealed class Player3_Instruction
{
    public static bool Starting_instruction;
}
