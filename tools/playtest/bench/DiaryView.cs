namespace Pellumar.Playtest;

/// <summary>An open diary, where the desk, the binding and three cards lie over one another.</summary>
sealed class DiaryView : BenchView
{
    public override string Name => "diary";

    public override Playthrough Open()
    {
        var save = new Dictionary<string, object> { ["Player2_Lock"] = "false", ["Player1_Card2_Get"] = 1 };
        var game = new Playthrough(new PlayOptions { Save = save });
        game.EnterChooser();
        game.EnterDiary();
        game.OpenDiary(1);
        game.TurnToPage(1);
        return game;
    }
}
