/*
 * Builds the well, the flower beds and the scarecrow, all standing on the countryside's verge.
 * Each bed makes seven flowers, inactive and at scale 0, and hands them in order to its
 * Cosmos_flowering; a flower carries the animation that makes it grow. The scarecrow's parrot
 * depends instead on a flag of GameManager_.
 */
namespace Pellumar.StoryB;

/// <summary>What grows and stands in the open: the well, the three cosmos beds, and the scarecrow asleep in his straw.</summary>
public static class Garden
{
    public const float WellX = 15.8f, ScarecrowX = -42.4f;
    const float Verge = Countryside.Verge;

    public static readonly (string Letter, float X)[] Beds = [("A", 18.3f), ("B", 20.75f), ("C", 23.2f)];
    static readonly string[] CosmosColours = ["pink", "white", "rose"];
    static readonly float[] CosmosHeights = [0.8f, 1.05f, 0.9f, 1.15f, 0.75f];

    public static SceneObject Build() => new("Garden")
    {
        Make.Sprite("story_b/puzzles/well", at: (WellX, Verge), order: -28).Examined("Well", (1.9, 2)),
        Beds.Select((bed, i) => Bed(bed.Letter, bed.X, variation: 2 * i)),
        Scarecrow(),
    };

    static SceneObject Bed(string letter, float x, int variation)
    {
        // The seven stand 0.26 apart, from -0.78 to 0.78, inside the bed's tap area of 1.05 to
        // either side. The beds start at variations 0, 2 and 4, so no two have the same sequence.
        var flowers = Enumerable.Range(0, 7).Select(i => Cosmos(x: 0.26f * (i - 3), variation + i)).ToArray();
        return Make.Sprite($"story_b/puzzles/bed_{letter.ToLowerInvariant()}", at: (x, Verge), order: -28)
            .Examined($"Grass{letter}", (1.7, 2), area: new Box(-1.05f, 0, 1.05f, 1.6f))
            .With(flowers)
            .With(new Cosmos_flowering
            {
                Type = letter, Appear = "effects/appear", Cosmos_1 = flowers[0], Cosmos_2 = flowers[1], Cosmos_3 = flowers[2],
                Cosmos_4 = flowers[3], Cosmos_5 = flowers[4], Cosmos_6 = flowers[5], Cosmos_7 = flowers[6],
            });
    }

    static SceneObject Cosmos(float x, int variation)
    {
        var colour = CosmosColours[variation % CosmosColours.Length];
        var flower = Make.Sprite($"story_b/puzzles/cosmos_{colour}", at: (x, 0.3), order: -29, scale: 0, flip: variation % 2 == 0);
        // Delay and height repeat at different lengths, 4 and 5, so neighbours rise unevenly.
        // Variation 3 waits 0.3 seconds and grows to 1.15; variation 10 waits 0.2 and grows to
        // 0.8.
        var springUp = new AnimationState("Spring up", 1)
            .Scale(flower, (variation % 4 * 0.1, 0), (1, CosmosHeights[variation % CosmosHeights.Length], Easing.Overshoot));
        return flower.With(new AnimationMachine { springUp }, IdleMotion.Sway(5, 3)).Inactive();
    }

    /// <summary>
    /// The heap at -28 hides the foot of the scarecrow at -30, and the parrot at -27 comes before
    /// both. The tap area is 3.4 high to take in the figure above the straw.
    /// </summary>
    static SceneObject Scarecrow() => Make.Sprite("story_b/puzzles/straw_heap", at: (ScarecrowX, Verge), order: -28)
        .Examined("Crow", (2, 2), area: new Box(-1.2f, 0, 1.2f, 3.4f))
        .With(Make.Sprite("story_b/puzzles/scarecrow", at: (0, 0.3), order: -30).With(
            new Crow_Movement { Speed = 2.5f, Bush = "effects/rustle" },
            IdleMotion.Sway(1.5f),
            Make.Sprite("story_b/puzzles/parrot", at: (0.62, 0.62), order: -27).With(new ShownWhile(() => GameManager_.Crow_Wake_Up))));
}
