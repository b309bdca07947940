using static Pellumar.Core.GameManager_;

namespace Pellumar.Progression;

/// <summary>The lock flags by number: 1 to 4 for stories A to D.</summary>
public static class StoryLocks
{
    public const int Stories = 4;

    public static ref string Locked(int story) => ref Pick(story, ref Player1_Lock, ref Player2_Lock, ref Player3_Lock, ref Player4_Lock);

    /// <summary>"true" once the bought padlock has finished its flight.</summary>
    public static ref string Fallen(int story) =>
        ref Pick(story, ref Player1_Lock_Animation, ref Player2_Lock_Animation, ref Player3_Lock_Animation, ref Player4_Lock_Animation);

    static ref string Pick(int story, ref string a, ref string b, ref string c, ref string d) =>
        ref story == 1 ? ref a : ref story == 2 ? ref b : ref story == 3 ? ref c : ref d;
}
