/*
 * Lays out the rain machine at fixed village coordinates and wires it to one
 * Cloud_Generator_Manager, which gets the moving parts, lights, sounds and weather. While the list
 * is built, `As` stores each part in an out variable, so the "Works" object that uses them has to
 * stay last. The sky cover, the rain and the girl belong to the caller and are only passed on.
 * Both lights start disabled and both heart badges inactive, so the machine first appears at rest.
 */
namespace Pellumar.StoryB;

/// <summary>The rain-making machine east of the garden.</summary>
public static class CloudMachine
{
    /// <summary>
    /// The name has two meanings here. In the manager's initialiser `Smoke = Steam` reads this
    /// template, while `Steam = "effects/steam"` sets the manager's own member to a sound path.
    /// </summary>
    static Template Steam => new(() => new SceneObject("Steam")
    {
        new Particles("story_b/puzzles/steam", order: -24)
        {
            // The directions span 45 to 135 degrees, centred on 90, which is straight up; the
            // falling leaves in Countryside use about 270 for down.
            Burst = 3, Life = (0.9f, 1.4f), Speed = (0.6f, 1.3f), Direction = (45, 135), Size = (0.4f, 0.7f), Growth = 2, Drag = 0.6f,
        },
    });

    /// <summary>
    /// Order -31 keeps a puff behind the column and pistons at -30 and the machine at -28, so it
    /// comes into view only above or beside them.
    /// </summary>
    static Template Puff => new(() =>
        Make.Sprite("story_b/puzzles/cloud_puff", order: -31, tint: Colour.White.WithAlpha(0.8f)).With(new Cloud_Particle { Speed = 1.3f }));

    /// <param name="overcast">Shown over the whole village, with <paramref name="rain"/>, when the fifth puff has risen.</param>
    public static SceneObject Build(SceneObject girl, SceneObject overcast, SceneObject rain) => new("Cloud machine")
    {
        Part("machine", (33, -2.5), -28),
        Part("piston", (30.9, 1.1), -30).As(out var pistonA),
        Part("piston", (34.55, 0.8), -30).As(out var pistonB),
        Part("piston", (35.5, 0.8), -30).As(out var pistonC),
        Part("column", (32.7, -0.1), -30).As(out var column),
        Part("small_piston", (34.35, -1.65)).As(out var smallA),
        Part("small_piston", (34.8, -1.86)).As(out var smallB),
        Part("small_piston", (35.25, -1.72)).As(out var smallC),
        Part("small_piston", (35.7, -1.8)).As(out var smallD),
        Part("gear_large", (31.75, -0.55), -29).As(out var largeGear),
        Part("gear_small", (33.7, -0.75)).As(out var upperGear),
        Part("gear_small", (33.62, -1.85)).As(out var lowerGear),
        Part("battery_slot", (30.9, -1.55)).Examined("Cloud", (1.6, 2)),
        Part("launcher", (32.7, -1.65)).Examined("Cloud_Launcher", (1.6, 2)),
        Make.Sprite("story_b/puzzles/charge_0", at: (30.9, -1.55), order: -25, lit: false).As(out var charge),
        Part("heart_badge", (34.55, -0.7)).Inactive().As(out var rainBadge),
        Part("heart_badge", (35.5, -0.7)).Inactive().As(out var secretBadge),
        Part("big_cloud", (33, 3.55), -60).With(IdleMotion.Bob((0.3, 0.05), 9), new BeyondLamplight()).As(out var bigCloud),
        new SceneObject("Battery light", at: (30.9, -1.4)) { new Light(3, 0.7f) { Colour = "#d6ffc4", Enabled = false }.As(out var slotLight) },
        new SceneObject("Plant light", at: (35, -1.2)) { new Light(3.5f, 0.7f) { Colour = "#ffd9a0", Enabled = false }.As(out var plantLight) },
        new SceneObject("Hum", at: (33, -1))
        {
            new SoundSource("effects/machine") { Loops = true },
            new Sound_dom { Detect_range = 10, Sound_Volume = 0.6f },
        }.As(out var hum),
        new SceneObject("Works", at: (33, -1.2))
        {
            new Cloud_Generator_Manager
            {
                // The slot's picture begins as charge_0, and Battery1 to Battery3 name the three
                // that follow it, so the four pictures have to be kept as one series.
                A = pistonA, B = pistonB, C = pistonC, A_small = smallA, B_small = smallB, C_small = smallC, D_small = smallD,
                Bolt = largeGear, Bolt1 = upperGear, Bolt2 = lowerGear, Center_Column = column, heart = rainBadge, Heart_2 = secretBadge,
                Battery_image = charge.Get<Sprite>(), Battery_Light_In = slotLight, Sub_PowerPlant_Light = plantLight,
                Battery1 = "story_b/puzzles/charge_1", Battery2 = "story_b/puzzles/charge_2", Battery3 = "story_b/puzzles/charge_3",
                Cloud = bigCloud, Cloud_2 = overcast, Rain = rain, Player = girl, Sound_Zone = hum, Smoke = Steam, Cloud_particle = Puff,
                Steam = "effects/steam", Big_Steam = "effects/steam_big", Thunder = "effects/thunder",
                Speed = 1.5f, Down_Speed = 10, Smoking_Delay = 1.7f, Small_Speed = 0.008f, Delay = 0.25f, Y = 0, Cloud_generation_y = -1.3f,
            },
        },
    };

    /// <summary>
    /// The default of -26 puts a part in front of the machine's own picture at -28. The large
    /// pistons, column and large gear pass -30 or -29 instead, so the machine covers their inner
    /// ends.
    /// </summary>
    static SceneObject Part(string name, Vec2 at, int order = -26) => Make.Sprite($"story_b/puzzles/{name}", at, order);
}
