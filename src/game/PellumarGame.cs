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
            ("Title", TitleScene.Build),
            ("Choose_Player", ChooserScene.Build),
            ("Achievement", AchievementScene.Build),
            ("Credit", CreditScene.Build),
            ("Diary", DiaryScene.Build),
            ("Player_A", DreamScene.Build),
            ("Player_B", StoryBScene.Build),
            ("Player_C", MovingDayScene.Build),
            ("Player_D", UnwrittenStoryScene.Build),
            ("Reward", RewardScene.Build),
            ("Love_Tree", GalleryScene.Build),
        ],
        VideoSpot = Core.VideoSpot.Build,
        ShareSheet = Core.ShareSheet.Build,
        Quitting = GameManager_.Save,
    };
}
