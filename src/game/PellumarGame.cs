namespace Pellumar;

/// <summary>The game as the platform is given it.</summary>
public static class PellumarGame
{
    public static GameDefinition Definition => new()
    {
        Version = typeof(PellumarGame).Assembly.GetName().Version!.ToString(3),

        // The order matters: the game state tells the kind of a scene from its build index.
        Scenes =
        [
            ("Title", () => new SceneObject()),

            ("Choose_Player", () => new SceneObject()),

            ("Achievement", () => new SceneObject()),

            ("Credit", () => new SceneObject()),

            ("Diary", () => new SceneObject()),

            ("Player_A", DreamScene.Build),

            ("Player_B", StoryBScene.Build),

            ("Player_C", () => new SceneObject()),

            ("Player_D", () => new SceneObject()),

            ("Reward", () => new SceneObject()),

            ("Love_Tree", () => new SceneObject()),
        ],
        Quitting = GameManager_.Save,
    };
}
