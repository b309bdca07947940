namespace Pellumar.Playtest;

/// <summary>Random presses, drags, double clicks and waits in every scene in turn, under the eye of a <see cref="Watchdog"/>.</summary>
sealed class Monkey(Playthrough game, Random random)
{
    const int MinutesInASitting = 3;

    /// <summary>The stories come up more often than the menus.</summary>
    static readonly string[] Starts =
    [
        "Player_B", "Player_C", "Player_A", "Title", "Diary", "Love_Tree", "Player_B", "Choose_Player",
        "Player_C", "Achievement", "Player_A", "Credit", "Player_D",
    ];

    public static string Run(PlayOptions options, int minutes)
    {
        var random = new Random(options.Seed);
        var visited = new SortedSet<string>();
        for (var played = 0; played < minutes; played += MinutesInASitting)
        {
            var sitting = options with { Seed = random.Next(1 << 20), Language = random.Next(2) == 0 ? "ko" : "en", Save = SomeSave(random) };
            using var game = new Playthrough(sitting);
            game.Stepped += new Watchdog(game).Check;
            game.Stepped += () => visited.Add(game.SceneName);
            new Monkey(game, random).Sit(Starts[played / MinutesInASitting % Starts.Length], Math.Min(MinutesInASitting, minutes - played));
        }
        return $"The monkey of seed {options.Seed} found nothing in {minutes} minutes and {visited.Count} scenes.";
    }

    /// <summary>All stories unlocked, each with its first card, and any amount of points, perks and cleared stories.</summary>
    static Dictionary<string, object> SomeSave(Random random)
    {
        var save = new Dictionary<string, object> { ["Speed"] = 0.2 + 0.8 * random.NextDouble(), ["AM_Point"] = random.Next(10_000) };
        for (var story = 1; story <= StoryLocks.Stories; story++)
        {
            (save[$"Player{story}_Lock"], save[$"Player{story}_Lock_Animation"]) = ("false", "true");
            save[$"Player{story}_Card1_Get"] = save[$"Player{story}_Card_Count"] = 1;
            save[$"Player{story}_Clear"] = story < 4 && random.Next(2) == 0 ? "true" : "false";
        }
        var pictures = (from row in "ABC" from place in "123" where random.Next(3) == 0 select $"{row}_Frame_{place}").ToList();
        pictures.ForEach(picture => save[picture] = 1);
        save["Total_Point_Get"] = pictures.Count;
        return save;
    }

    void Sit(string scene, int minutes)
    {
        var end = game.Frames + Clock.Frames(minutes * 60);
        Enter(scene);
        while (game.Frames < end)
        {
            Act();
            if (random.Next(600) == 0) game.Restart();
        }
        FindTheWayBack();
    }

    void Enter(string scene)
    {
        switch (scene)
        {
            case "Title": return;
            case "Achievement": game.EnterFromTitle(MenuSteps.CollectionEntry); return;
            case "Credit": game.EnterFromTitle(MenuSteps.CreditsEntry); return;
        }

        game.EnterChooser();
        if (scene is "Diary" or "Love_Tree") game.ClickUntil(scene, scene, () => Fade_Out.Fading);
        else if (scene != "Choose_Player") game.PlayUnlockedStory(scene[^1]);
    }

    void Act()
    {
        var point = SomePoint();
        switch (random.Next(20))
        {
            case < 9: game.ClickAt(point); break;
            case < 11:
                game.Stage.Input.Press(point);
                game.Stage.Input.Release(point);
                game.ClickAt(point);
                break;
            case < 14: game.Drag(point, SomePoint(), 0.1 + random.NextDouble()); break;
            case < 17: game.Drag(point, point, 6 * random.NextDouble()); break;
            case 17: game.Scroll(random.Next(-5, 6)); break;
            default: game.Wait(3 * random.NextDouble()); break;
        }
        game.Step(random.Next(20));
    }

    /// <summary>Anywhere, or on something that answers, since blind clicks would seldom get far.</summary>
    Vec2 SomePoint()
    {
        List<Vec2> targets = random.Next(3) switch
        {
            0 => [.. game.All<PointerTarget>().Where(target => target.IsRunning && Tempting(target.Owner))
                .Select(target => game.Reach(target.Owner)).OfType<Vec2>()],
            1 => [.. game.All<Collider>().Where(area => area is { IsRunning: true, IsTrigger: true })
                .Select(area => game.OnScreen(area.Bounds.Centre)).Where(Screen.Bounds.Contains)],
            _ => [],
        };
        return targets.Count > 0 ? targets[random.Next(targets.Count)] : Screen.Bounds.At((random.NextDouble(), random.NextDouble()));
    }

    /// <summary>The ways out are taken only now and then, or no scene would be played for long.</summary>
    bool Tempting(SceneObject control) => control.Name is not ("Title" or "Option") || random.Next(12) == 0;

    /// <summary>Whatever state it has got into, a player must be able to reach the title: by a way out, or by clicking on.</summary>
    void FindTheWayBack()
    {
        game.Until("a way back to the title", () => game.SceneName == "Title" && !Fade_Out.Fading, timeoutSeconds: 1200, () =>
        {
            string[] exits = ["Title", "Option", "Player2_Title", "Player3_Title"];
            var exit = exits.SelectMany(game.Named).Select(game.Reach).FirstOrDefault(point => point is not null);
            if (exit is { } point) game.ClickAt(point);
            else Act();
            game.Wait(0.5);
        });
    }
}
