/*
 * Builds the weather of a stretch as scene objects. Most methods describe one kind of particle and
 * pass it to Air, which sizes it to the stretch and works out how fast to emit it. FallingLeaves
 * goes another way: it hangs a Particle_Generate at one point and gives it the Leaf template.
 */
using static Pellumar.StoryA.DreamProps;

namespace Pellumar.StoryA;

/// <summary>What fills the air of a stretch of the dream, from the ground to the top of the sky.</summary>
static class DreamWeather
{
    /// <summary>
    /// Heights are in scene units, so the air is 13 + 4 = 17 high. ScreenArea is the area that each
    /// perScreen count is meant for.
    /// </summary>
    const float Bottom = -4, Top = 13, ScreenArea = 178;

    static readonly Colour[] Festive = ["#ee93a4", "#f0c15e", "#9db8dc", "#a9d0bd", "#fffaf2"];

    /// <summary>
    /// The sprite and the body are caught with As so that Leaf_Move works on the very ones this
    /// leaf carries.
    /// </summary>
    static readonly Template Leaf = new(() => new SceneObject("Leaf")
    {
        new Sprite(order: DreamOrder.Weather).As(out var sprite),
        new Body { GravityScale = 0.14f, Damping = 1 }.As(out var body),
        new Leaf_Move
        {
            spriterender = sprite,
            rigid = body,
            Speed = 2,
            SpriteA = Art("weather/ginkgo_leaf"),
            SpriteB = Art("weather/maple_leaf"),
            SpriteC = Art("weather/oak_leaf"),
            SpriteD = Art("weather/birch_leaf"),
        },
    });

    public static SceneObject Petals(float from, float to) => Air(from, to, perScreen: 46, new(Art("weather/petal"), DreamOrder.Weather)
    {
        Life = (6, 8), Size = (0.7f, 1.4f),
        Speed = (0.4f, 0.8f), Direction = (-80, -40), Spin = (-90, 90), Flutter = 0.5f,
    });

    /// <summary>Behind the buildings, which are cut open and must stay dry.</summary>
    public static SceneObject Rain(float from, float to) => Air(from, to, perScreen: 150, new(Art("weather/raindrop"), DreamOrder.Rain)
    {
        Life = (0.7f, 1), Size = (0.7f, 1.2f), Speed = (6, 8), Direction = (-99, -98), Alpha = 0.7f,
    });

    public static SceneObject Snowfall(float from, float to) => Air(from, to, perScreen: 110, new(Art("weather/snowflake"), DreamOrder.Weather)
    {
        Life = (5, 8), Size = (0.5f, 1.5f),
        Speed = (0.4f, 0.9f), Direction = (-105, -80), Flutter = 0.3f, Material = Material.Unlit,
    });

    public static SceneObject Seeds(float from, float to) => Air(from, to, perScreen: 18, new(Art("weather/seed"), DreamOrder.Weather)
    {
        Life = (6, 9), Size = (0.9f, 1.5f), Speed = (0.2f, 0.5f), Direction = (10, 50), Flutter = 0.2f,
    });

    public static SceneObject Fireflies(float from, float to) => Air(from, to, perScreen: 16, new(Art("weather/firefly"), DreamOrder.Glow)
    {
        Life = (3, 6), Size = (0.7f, 1.3f),
        Speed = (0.1f, 0.3f), Flutter = 0.2f, Fade = (0.4f, 0.4f), Material = Material.Unlit,
    });

    /// <summary>
    /// Shares the firefly picture but is drawn at the order of the clouds, behind the buildings,
    /// while Fireflies are drawn in front of the people.
    /// </summary>
    public static SceneObject Twinkles(float from, float to) => Air(from, to, perScreen: 26, new(Art("weather/firefly"), DreamOrder.Clouds)
    {
        Life = (1.5f, 3), Size = (0.5f, 1), Fade = (0.5f, 0.5f), Material = Material.Unlit,
    });

    /// <summary>
    /// Drawn at the order of the rain, and so behind the buildings too.
    /// </summary>
    public static SceneObject Gusts(float from, float to) => Air(from, to, perScreen: 4, new(Art("weather/gust"), DreamOrder.Rain)
    {
        Life = (1.2f, 1.8f), Size = (0.6f, 1.2f), Speed = (4, 6), Direction = (0, 6), Fade = (0.4f, 0.5f),
    });

    /// <summary>
    /// One picture serves for two colours of leaf through Tints. These are plain particles and have
    /// nothing to do with the Leaf template.
    /// </summary>
    public static SceneObject Leaves(float from, float to) => Air(from, to, perScreen: 22, new(Art("weather/ginkgo_leaf"), DreamOrder.Weather)
    {
        Life = (2, 3), Size = (0.6f, 1.1f),
        Speed = (3, 5), Direction = (-14, 10), Spin = (-260, 260), Tints = [Colour.White, "#f0b0a0"],
    });

    public static SceneObject Confetti(float from, float to) => Air(from, to, perScreen: 64, new(Art("weather/confetti"), DreamOrder.Weather)
    {
        Life = (4, 6), Size = (0.6f, 1.1f),
        Speed = (0.5f, 1), Direction = (-110, -70), Spin = (-200, 200), Flutter = 0.5f, Tints = Festive,
    });

    /// <summary>A crown of a tree, which sheds while the wind is carrying the girl.</summary>
    public static SceneObject FallingLeaves(Vec2 at) =>
        new("Falling leaves", at) { new Particle_Generate { Particle_Dust = Leaf, Max_Delay = 0.6f } };

    /// <summary>
    /// Completes the particles it is handed and returns them in their object. Life must already be
    /// set, since the rate is divided by its middle value.
    /// </summary>
    static SceneObject Air(float from, float to, int perScreen, Particles particles)
    {
        // The area spans the full height because a particle covers only part of it: a petal goes
        // at most 0.8 * 8 = 6.4 of the 17 units.
        var (width, height) = (to - from, Top - Bottom);
        (particles.Area, particles.Prefilled) = ((width, height), true);
        // Rate times mean life gives the number in the air, so dividing by that life keeps the
        // density at perScreen. Petals from 0 to 100 need 46 * 1700 / 178, about 439 at once, and
        // with a mean life of 7 that is about 63 a second.
        particles.Rate = perScreen * width * height / ScreenArea / particles.Life.Min.Mix(particles.Life.Max, 0.5f);
        return new("Weather", ((from + to) / 2, (Bottom + Top) / 2)) { particles };
    }
}
