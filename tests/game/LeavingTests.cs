using System.Collections;
using static Pellumar.Core.GameManager_;

namespace Pellumar.Tests;

/// <summary>A story that is left through the option window, at whatever moment, begins the next time as it did the first.</summary>
public class LeavingTests
{
    /// <summary>With every achievement earned, no pop-up holds up one run and not another.</summary>
    static readonly PlayOptions Veteran = new()
    {
        Save = Enumerable.Range(1, AchievementCount).Select(id => ($"Type{id}_Clear", (object)1))
            .Concat(from story in Enumerable.Range(1, 3)
                    from flag in new (string Key, string Value)[] { ("Lock", "false"), ("Lock_Animation", "true"), ("Clear", "true") }
                    select ($"Player{story}_{flag.Key}", (object)flag.Value)).ToDictionary(),
    };

    /// <summary>
    /// What chance draws for each run, the spinner's angle, a frame number, a request the bag makes of itself, and what outlives
    /// a run on purpose: the fuel taken since the car last drove, and the tap cool-down.
    /// </summary>
    static readonly string[] FreeToDiffer =
    [
        "O_X_QUIZ.Quiz1", "O_X_QUIZ.Quiz2", "O_X_QUIZ.Quiz3", "O_X_Direction.Quiz1", "O_X_Direction.Quiz2", "O_X_Direction.Quiz3",
        "Player3_Ending.Total_Theme", "Player3_Ending.Frame_Theme", "Fade_Out.Rotation_Count", "Object_Event.timerFrame", "Zipper.Reset",
        "Car_Status.Charged_quantity", "Object_Event.Timer",
    ];

    static readonly Dictionary<char, Story> Stories = new()
    {
        ['A'] = new(StoryASteps.Open, game => StoryASteps.Finish(game, new DreamPilot(game)),
        [
            new("in flight, with hearts in hand", () => Heart_Treasure_Point > 0),
            new("with a message open", () => Achi_Ui.Text_Popup != "Null", By: game => new DreamPilot(game).Tap(game.The<Touch_Text>())),
            new("in the tunnel", () => Player.X > 575),
            new("as the clocks turn", () => Player1_Time_Travel, Lingering: 12),
            new("on the way to the graduation", () => Player.X > 745 && !Player1_Time_Travel),
        ]),
        ['B'] = new(game => new StoryBSteps(game).SkipOpening(), ClearVillage,
        [
            new("in the moving car", () => Car && MathF.Abs(Car_.Get<Body>().Velocity.X) > 2),
            new("with a message open", () => Achi_Ui.Text_Popup != "Null"),
            new("on the roof", () => Top_Floor),
            new("at the vault", () => Home4 && Player2_Inventory_Manager.Has("Key")),
            new("at the pump", () => Car_Status.Charging),
            new("as the rain begins", () => Rain, Lingering: 2),
            new("as the locked room opens", () => Secret_Room_Open),
            new("with the last artifact on its way", () => Flower_B),
            new("while she is carried home", () => Player2_Start_Manager.Moving_Stop, By: Sleep),
            new("on the second morning", () => Player2_Time_Manager.Remain_Days == 2, By: Sleep),
        ]),
        ['C'] = new(StoryCSteps.Open, MoveHouse,
        [
            new("with a stamp's message open", () => Achi_Ui.Text_Popup != "Null"),
            new("while pulling the zipper", () => Zipper_Sound_Play_count > 0),
            new("as an item's pop-up opens", () => Player3_Popup_manager.Item_Pop_Up),
            new("with a picture selected", () => Player3_Ui_Manager.Selected_Frame != 0),
            new("as soon as a delivery lets him", () => Player3_Ending.Current_Drawer != 0),
            new("in a shop", () => Player3_Ui_Manager.Current_Furniture_Position > 0),
            new("in the furnished room", () => Player3_Ending.End_Point == Player3_Ending.FullScore),
        ]),
    };

    [Theory]
    [InlineData('A')]
    [InlineData('B')]
    [InlineData('C')]
    public void EveryRunBeginsLikeTheFirstAndTheLastIsPlayedToItsEnd(char letter)
    {
        var story = Stories[letter];
        using var game = new Playthrough(Veteran);
        var first = Begin(game, letter);
        foreach (var moment in story.Moments)
        {
            PlayUntil(game, moment.By ?? story.Play, moment);
            Leave(game, moment);
            var leftovers = Begin(game, letter).Except(first).ToList();
            Assert.True(leftovers.Count == 0, $"After leaving {moment.Name}: {string.Join("; ", leftovers)}");
        }
        story.Play(game);
        game.FinishCeremony();
    }

    /// <summary>From the title until the player is in control. Gives the state during the narration and at the end.</summary>
    static List<string> Begin(Playthrough game, char letter)
    {
        game.EnterChooser();
        game.PlayUnlockedStory(letter);
        game.Wait(1);
        var inNarration = State().Select(line => $"{line} in the narration").ToList();
        Stories[letter].Open(game);
        return [.. inNarration, .. State()];
    }

    /// <summary>Breaks off a script in the first frame of the moment in which the option button is within reach.</summary>
    static void PlayUntil(Playthrough game, Action<Playthrough> script, Moment moment)
    {
        game.Stepped += Interrupt;
        var end = Record.Exception(() => script(game));
        game.Stepped -= Interrupt;
        Assert.True(end is OperationCanceledException, $"There was no chance to leave {moment.Name}. {end}");

        void Interrupt()
        {
            if (moment.HasCome() && game.CanClick("Option")) throw new OperationCanceledException();
        }
    }

    static void Leave(Playthrough game, Moment moment)
    {
        var gear = game.Reach(game.Find("Option"))!.Value;
        game.Release();
        game.ClickAt(gear);
        game.Expect(Button_Script.Option_Window, $"the option window to open {moment.Name}");
        game.Wait(moment.Lingering);
        game.LeaveForTitle();
    }

    /// <summary>Every static that is not saved, and what the player sees of the run.</summary>
    static IEnumerable<string> State() =>
    [
        .. from field in GameStatics.Fields()
           let name = $"{field.DeclaringType!.Name}.{field.Name}"
           where !FreeToDiffer.Contains(name) && !(field.DeclaringType == typeof(GameManager_) && App.Preferences.Has(field.Name))
           select $"{name} is {Describe(field.GetValue(null))}",
        $"the camera sees {Scenes.Active.Camera.View.Centre} at scale {Scenes.Active.Camera.Owner.Scale}",
    ];

    static string Describe(object? value) => value switch
    {
        null or ISceneItem { IsDestroyed: true } => "nothing",
        IList items => $"[{string.Join(", ", items.Cast<object>().Select(Describe))}]",
        _ => $"{value}",
    };

    static void ClearVillage(Playthrough game)
    {
        var steps = new StoryBSteps(game);
        steps.FindAllArtifacts();
        steps.WatchCeremony();
    }

    static void Sleep(Playthrough game) => new StoryBSteps(game).SleepUntilMorning();

    static void MoveHouse(Playthrough game)
    {
        StoryCSteps.TouchStamps(game);
        StoryCSteps.TurnTo(game, Page.Basement);
        StoryCSteps.PlayInBasement(game);
        var clues = StoryCSteps.ReadClues(game);
        StoryCSteps.TurnTo(game, Page.Truck);
        StoryCSteps.LookAtLuggage(game);
        StoryCSteps.Furnish(game, clues, Player3_Ending.FullScore);
        StoryCSteps.Finish(game, Player3_Ending.FullScore);
    }

    sealed record Story(Action<Playthrough> Open, Action<Playthrough> Play, Moment[] Moments);

    /// <param name="Lingering">Seconds for which the story runs on behind the open window.</param>
    /// <param name="By">The way to it, if the story's usual play does not pass it.</param>
    sealed record Moment(string Name, Func<bool> HasCome, double Lingering = 0, Action<Playthrough>? By = null);
}
