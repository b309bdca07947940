namespace Pellumar.Core;

// What the running scene provides. Each scene's start-up fills these in.
public sealed partial class GameManager_
{
    public static SceneObject Player = null!, Camera = null!, Sun = null!;
    public static Sprite Player_sp = null!;
    public static SoundSource audiosource = null!;
}
