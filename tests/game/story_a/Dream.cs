namespace Pellumar.Tests.StoryA;

/// <summary>What the tests of story A's real scene share.</summary>
static class Dream
{
    /// <summary>Drops a touch marker, as letting go of the pointer there would, without steering her.</summary>
    public static void Touch(this Playthrough game, SceneObject thing)
    {
        game.The<Player_Move>().Touch.Copy(thing.Position).Destroy(0.05f);
        game.Wait(0.15);
    }

    public static int Remembered(string[] line) => GameManager_.Reward_Text_Array.Count(each => each == line.Localised());
}
