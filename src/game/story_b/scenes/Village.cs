namespace Pellumar.StoryB;

/// <summary>The whole world of the story, with the parts of it that the opening, the clock and the ending work on.</summary>
public sealed class Village
{
    public readonly SceneObject Root, Car, Rain, Board, BedroomFloor, SecretMusic;
    public readonly SceneObject[] Batteries = [Indoors.PickUp("Battery"), Indoors.PickUp("Battery"), Indoors.PickUp("Battery")];
    public readonly Object_Event[] Shelves;

    /// <summary>Where the hint bubbles and the artifacts' board are on the screen while they show.</summary>
    public readonly Func<Box?>[] HintAreas;

    public Village(SceneObject girl, Camera camera, Light sun)
    {
        Root = new SceneObject("Village")
        {
            Sky.Build(out var overcast, out Rain),
            Countryside.Build(),
            OwnHouse.Build(out BedroomFloor),
            GrandmaHouse.Build(sun, out Shelves),
            SecondHouse.Build(sun, out SecretMusic),
            QuizCorner.Build(),
            Garden.Build(),
            CloudMachine.Build(girl, overcast, Rain),
            Make.Sprite("story_b/puzzles/pump", (42, Countryside.Verge), order: -28)
                .With(new SoundSource("effects/fuel_pump") { Loops = true, PlaysAtOnce = true, Volume = 0 }).As(out var pump),
            BlueCar.Build((11.6, -1.65), girl, camera, pump, out Car),
            Batteries,
            Hints.Bubbles(out var bubbles),
            Hints.ArtifactCards(out Board, out var board),
            new SceneObject("Roof", at: (-10.15, 11.1)).As(out var roof),
        };
        girl.Add(Hints.GuideArrow(roof));
        HintAreas = [.. bubbles, board];
    }
}
