/*
 * Stacks two storeys at one x range, with outside pictures over the inside ones and lamps grouped
 * by type. The ground floor stands on the terrace's collider, while the locked room has its own
 * floor and walls from Room. Build relies on the order of its initialiser: the front, the way out
 * and the candles are captured before the lines that use them. AltarVase then ties both vases to
 * that same door, sun and candle light.
 */
using static Pellumar.StoryB.Indoors;

namespace Pellumar.StoryB;

/// <summary>The thatched house: grandmother's sewing room, and over it the locked room with her portrait.</summary>
public static class SecondHouse
{
    /// <summary>
    /// The floors are 4 apart. The altar vases stand 1.1 to either side of Portrait but have their
    /// own figures, so they do not follow if it moves.
    /// </summary>
    const float Left = -32, Right = -23, Ground = -1.29f, LockedRoom = 2.71f, Portrait = -27.25f;

    /// <summary>
    /// Keep the locked room's door and first lamp above the two AltarVase lines, which read wayOut
    /// and candles. The music object is handed out as well as added here.
    /// </summary>
    public static SceneObject Build(Light sun, out SceneObject music) => new("Second house")
    {
        Part("terrace", Ground, ShellOrder),
        Terrace(Left, Right, Ground, ramp: 3.1f),
        Part("frame", Ground, CoverOrder + 1),
        Part("front", Ground, FrontOrder).With(new Home_Manager { Type = "Home2" }).As(out var front),
        Sky.LitWindows("story_b/second_house/lit_windows", front),
        Part("roof", 6.5f, FrontOrder + 1),
        Lamp((-24, 0.6), radius: 5, "Outdoor"),
        Lamp((-31, 0), radius: 4, "Outdoor"),

        Part("ground_floor", Ground, ShellOrder),
        Door("locked_door", "Secret_Room", -27.8f, Ground),
        Vase("gourd", 5, -24, Ground),
        Vase("violet", 6, -29.2f, Ground),
        Frame("grandma_in_the_garden", 7, (-25.6, 0.85)),
        Lamp((-27.2, 0.3), radius: 7, "Home2"),

        Part("locked_room", LockedRoom, ShellOrder),
        Part("locked_room_cover", Ground, CoverOrder).With(new Player2_Secret_Room { appear = "effects/secret" }),
        Room(-31.7f, -23.3f, LockedRoom),
        Door("locked_room_door", "Secret_Door_2", -29.95f, LockedRoom).As(out var wayOut),
        Frame("portrait", 8, (Portrait, 5.1)),
        Lamp((Portrait, 4.6), radius: 7, "Secret").As(out var candles),
        Lamp((Portrait, 4.4), radius: 3.2f, "Secret"),
        AltarVase("Red", -28.35f, wayOut, sun, candles),
        AltarVase("Blue", -26.15f, wayOut, sun, candles),
        new SceneObject("Before the portrait", at: (Portrait, 3.5))
        {
            new BoxCollider((0.8, 1.2)) { IsTrigger = true }, new Finding_Grandma(),
        },
        (music = new SceneObject("Secret music", at: (Portrait, 3.5))
        {
            new SoundSource("themes/secret_room") { Loops = true, Volume = 0 },
            new Volume_Dom { Detect_range = 5.5f, Min_Audio_Volume = 1 },
            new Sound_dom { Detect_range = 5.5f, Sound_Volume = 0.6f },
            new Secret_Room_sound(),
        }),
    };

    /// <summary>
    /// The pictures all share Left as their x, and floor sets only the height. The locked room's
    /// cover is placed from Ground although it belongs to the upper storey.
    /// </summary>
    static SceneObject Part(string name, float floor, int order) => Make.Sprite($"story_b/second_house/{name}", (Left, floor), order);

    /// <summary>Once both are filled the way out stops answering, so that she is here when the ending begins.</summary>
    static SceneObject AltarVase(string colour, float x, SceneObject wayOut, Light sun, SceneObject candles)
    {
        // Furniture adds its setback of 0.1, so a vase ends up at 3.63. The colour builds the
        // names: "Red" gives the picture bouquet_red and the type Secret_Flower_R. The bouquet
        // starts inactive, and its "Open" state grows it from half to full size in 0.6 seconds.
        const float AltarTop = 3.53f;
        var bouquet = Make.Sprite($"story_b/furniture/bouquet_{colour.ToLowerInvariant()}", order: FurnitureOrder + 1).Inactive();
        return Furniture($"altar_vase_{colour.ToLowerInvariant()}", $"Secret_Flower_{colour[0]}", x, AltarTop).With(
            bouquet.With(new AnimationMachine { new AnimationState("Open", 0.6f).Scale(bouquet, (0, 0.5), (0.6, 1, Easing.Overshoot)) }),
            new Cosmos_Picking
            {
                Type = colour, Cosmos1 = bouquet, Appear = "effects/appear", Door = wayOut.Get<Collider>(),
                Sun = sun, Light_ = candles.Get<Light>(),
            });
    }
}
