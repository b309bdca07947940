namespace Pellumar.StoryB;

/// <summary>The end of a cleared story: fireworks, a darker sky, a last photograph and the way out.</summary>
public sealed class Finale
{
    public Finale()
    {
        Screen = new ScreenLayer("Finale", Stacking.Controls + 2)
        {
            new Widget("Dusk", size: Platform.Screen.Size, active: false) { (Shade = new Image { Colour = Colour.Black.WithAlpha(0) }) },
            new Widget("Keepsake", at: (0, 190), rotation: -2, active: false)
            {
                // The ceremony has three seconds to raise the picture's own alpha, so it starts part of the way and the whole fades in.
                (Photograph = new Image("story_b/ending/photograph") { Alpha = 0.56f }),
                new Opacity(0).As(out var opacity),
                new AnimationMachine { new AnimationState("Develop", 2).Alpha(opacity, (0, 0), (2, 1)) },
            },
            (Panel = new Widget("Ending panel", at: (0, -440), scale: 0, active: false)
            {
                Paper.Pill(Vec2.Zero, (500, 128))
                    .With(Paper.Text("", (0, 6), (420, 70), 44, Palette.Cream).Label(out var caption))
                    .Does("Player2_Title"),
            }),
        };
        Caption = caption;
    }

    public ScreenLayer Screen { get; }
    public Image Shade { get; }
    public Image Photograph { get; }
    public Widget Panel { get; }
    public Label Caption { get; }

    public static SceneObject Fireworks() => new("Fireworks")
    {
        new SoundSource(),
        new Fire_work_system
        {
            Original_Delay = 0.16f, Swoo = "effects/firework",
            Fire_Work1 = Rocket("#ff9db4", "#ffe0e6"), Fire_Work2 = Rocket("#ffd27a", "#fff1cf"), Fire_Work3 = Rocket("#9fd8e8", "#d3c4ff"),
        },
    };

    /// <summary>An outer ring of one colour round a heart of another.</summary>
    static Template Rocket(Colour outer, Colour inner) => new(() => new SceneObject("Firework")
    {
        Burst(outer),
        Sparks(inner, count: 22, speed: (0.6f, 4)),
    });

    static SceneObject Burst(Colour tint)
    {
        var burst = Make.Sprite("story_b/ending/burst", order: -60, scale: 0, tint: tint, lit: false);
        return burst.With(new AnimationMachine
        {
            new AnimationState("Open", 1.6f)
                .Scale(burst, (0, 0.1), (0.6, 0.9, Easing.Out), (1.6, 1.05))
                .Alpha(burst.Get<Sprite>(), (0.7, 1), (1.6, 0)),
        });
    }

    static Particles Sparks(Colour tint, int count, (float, float) speed) => new("story_b/ending/spark", order: -60)
    {
        Burst = count, Speed = speed, Life = (1.2f, 1.9f), Size = (0.6f, 1), Growth = 0.5f, Drag = 2.2f, Gravity = (0, -1),
        Fade = (0.02f, 0.5f), Tints = [tint], Material = Material.Unlit,
    };
}
