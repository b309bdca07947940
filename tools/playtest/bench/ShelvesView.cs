namespace Pellumar.Playtest;

/// <summary>The cabinet with every keepsake in it, beside the longest list.</summary>
sealed class ShelvesView : BenchView
{
    public override string Name => "shelves";

    public override Playthrough Open()
    {
        var save = Enumerable.Range(1, GameManager_.AchievementCount).ToDictionary(id => $"Type{id}_Clear", object (_) => 1);
        var game = new Playthrough(new PlayOptions { Save = save });
        game.EnterShelves();
        return game;
    }
}
