/*
 * Lays out three bays, each with a circle lamp, a cross lamp, a board and a plate, and wires them
 * to the behaviours that run the quiz. Build makes the lamps first, then hands the same objects to
 * the scene and to O_X_QUIZ. The vault beside them gets its open picture and its burst of sparks
 * through Locker_sprite.
 */
namespace Pellumar.StoryB;

/// <summary>The west end of the village: the three flip boards under their lamps, and the vault that they open.</summary>
public static class QuizCorner
{
    /// <summary>
    /// The order counts: index 0 becomes board "1", plate "Direction1" and the first lamp of each
    /// row. The stand is centred on the middle bay.
    /// </summary>
    static readonly float[] Bays = [-52.6f, -50.6f, -48.6f];

    static Template Glitter => new(() => new SceneObject("Glitter")
    {
        new Particles("story_b/ending/spark", order: 5)
        {
            // Directions from 30 to 150 spread evenly about 90, and the gravity then pulls the
            // sparks down.
            Burst = 26, Life = (0.8f, 1.6f), Speed = (1.5f, 4), Direction = (30, 150), Gravity = (0, -3), Drag = 1,
            Tints = ["#ffe6b8", "#f0c15e"], Material = Material.Unlit,
        },
    });

    public static SceneObject Build()
    {
        // Kept in arrays because each lamp is used twice, as a child and as a field of O_X_QUIZ.
        // Calling Lamps again there would wire up lamps that are not in the scene.
        SceneObject[] circles = Lamps("o"), crosses = Lamps("x");
        return new("Quiz corner")
        {
            Make.Sprite("story_b/puzzles/quiz_stand", at: (Bays[1], -2.5), order: -32),
            circles,
            crosses,
            Bays.Select((x, i) => Board(x, number: i + 1)),
            Bays.Select((x, i) => Make.Sprite("story_b/puzzles/plate", at: (x, -1.65), order: -26).Examined($"Direction{i + 1}", (1.5, 2))),
            new O_X_QUIZ
            {
                O_Light_1 = circles[0], O_Light_2 = circles[1], O_Light_3 = circles[2],
                X_Light_1 = crosses[0], X_Light_2 = crosses[1], X_Light_3 = crosses[2],
            },
            new O_X_Direction(),
            Make.Sprite("story_b/puzzles/vault_closed", at: (-46.55, -2.5), order: -26).As(out var vault)
                .Examined("Locker", (1.5, 2))
                .With(new Locker_sprite { sp = vault.Get<Sprite>(), Open = "story_b/puzzles/vault_open", Parti = Glitter }),
        };
    }

    /// <summary>
    /// Circle and cross lamps of a bay stand on the same spot, and both start inactive.
    /// </summary>
    static SceneObject[] Lamps(string face) =>
    [
        .. Bays.Select(x => Make.Sprite($"story_b/puzzles/lamp_{face}", at: (x, 0.95), order: -28, lit: false)
            .With(new Light(3, 0.45f) { Colour = "#ffe6b8" }).Inactive()),
    ];

    static SceneObject Board(float x, int number) => Make.Sprite("story_b/puzzles/board_o", at: (x, -0.4), order: -28)
        .With(new O_X_Board { Type = $"{number}", Speed = 360, O = "story_b/puzzles/board_o", X = "story_b/puzzles/board_x" });
}
