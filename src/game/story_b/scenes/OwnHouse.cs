/*
 * Puts the street scene and the two-storey house together as one tree of scene objects, all placed
 * in world units around x 370. Build does the work in a single initialiser: scenery first, then
 * the solid blocks, then the bedroom's furniture and lamps. Pieces shared with the other houses
 * come from Indoors, and TownHouse adds the neighbours. Lower order numbers lie further back, from
 * the skyline at -80 to the house shell at -40.
 */
using static Pellumar.StoryB.Indoors;

namespace Pellumar.StoryB;

/// <summary>Her own house in town, far to the east, with her bedroom upstairs and her parents waiting by their car.</summary>
public static class OwnHouse
{
    public const float Street = 0.2f;
    /// <summary>
    /// InnerLeft and InnerRight are the inner faces of the bedroom walls. At street level the
    /// walkable stretch runs from StreetEnd to InnerRight instead, so it is wider than the bedroom.
    /// </summary>
    const float Left = 368, Bedroom = 3.22f, InnerLeft = 368.3f, InnerRight = 376.7f, StreetEnd = 361.5f;

    /// <summary>The pavement across the road, in front of it.</summary>
    const float NearPavement = -2.1f;

    /// <summary>
    /// Lies between the bedroom walls and 0.76 above its floor, so moving Bedroom means moving this
    /// too.
    /// </summary>
    public static readonly Vec2 Start = (374.2, 3.98);

    /// <summary>
    /// The bedroom repeats the measures of Room by hand, 0.9 thick and 1 past each wall, because
    /// Room does not hand out its floor block and the caller needs it.
    /// </summary>
    public static SceneObject Build(out SceneObject bedroomFloor) => new("Own house")
    {
        new SceneObject("Skyline", at: (370, 0.6))
        {
            new Backdrop("story_b/town/skyline", order: -80) { From = -24, To = 24 }, new Parallax(0.5f), new BeyondLamplight(),
        },
        new SceneObject("Pavement", at: (370, 0.4)) { new Backdrop("story_b/town/pavement", order: -50) { From = -24, To = 24 } },
        new[] { 355.4f, 362.9f, 384.4f }.Select(x => Make.Sprite("story_b/animals/shadow", (x, 0.34), order: -49, scale: 2.6f)),
        Make.Sprite("story_b/trees/ginkgo", (362.9, 0.35), order: -49).With(IdleMotion.Sway(0.5f, 6)),
        Make.Sprite("story_b/trees/maple", (384.4, 0.35), order: -49),
        Make.Sprite("story_b/trees/ginkgo", (355.4, 0.35), order: -49, scale: 0.85f, flip: true),
        Countryside.FallingLeaves((362.9, 0.35)),
        TownHouse("bakery", 359.2f),
        TownHouse("neighbour", 380.2f),
        Make.Sprite("story_b/own_house/garden_wall", (365.9, 0.35), order: -48),
        Countryside.StreetLamp((364, 0.35), "Normal_prog"),
        Make.Sprite("story_b/roadside/barrier", (StreetEnd - 1, Street), FurnitureOrder),
        Make.Sprite("story_b/own_house/rooms", (Left, Street), ShellOrder),
        Make.Sprite("story_b/own_house/roof", (Left, 6.6), ShellOrder + 1),
        Make.Sprite("story_b/own_house/night_windows", (Left, Street), ShellOrder + 1).With(Sky.AtNight),
        Steam((374.75, 9.9), size: 0.7f, ShellOrder),
        Make.Sprite("story_b/town/bicycle", (358.4, 0.28), order: -47),
        Make.Sprite("story_b/roadside/mailbox", (377.6, 0.3), order: -47),
        Countryside.Wanderer("pigeon", (361.9, Street), range: 0.5f, pace: 1.1f),
        Countryside.Wanderer("pigeon", (378.4, Street), range: 0.8f, pace: 0.9f),
        Countryside.Wanderer("pigeon", (379.7, Street), range: 0.9f, pace: 1),
        Make.Sprite("story_b/town/potato_cart", (360.4, NearPavement), order: -45),
        new[] { 362.1f, 364.8f }.Select(x => Make.Sprite("story_b/town/bollard", (x, NearPavement - 0.1f), order: -45)),
        Make.Sprite("story_b/town/chrysanthemums", (367.6, NearPavement), order: -45),
        Make.Sprite("story_b/town/chrysanthemums", (372.2, NearPavement), order: -45, flip: true),
        Make.Sprite("story_b/town/hydrant", (378.9, NearPavement), order: -45),
        Room(StreetEnd, InnerRight, Street),
        (bedroomFloor = Make.Block(InnerLeft - 1, Bedroom - 0.9f, InnerRight + 1, Bedroom)),
        Walls(InnerLeft, InnerRight, Bedroom),
        Furniture("bedroom_bookcase", "Home_Book_Shelve", 369.1f, Bedroom),
        Door("bedroom_door", "Player2_Home_Door", 372.3f, Bedroom),
        Frame("me", 6, (370.7, 5.15)),
        Furniture("bed", "Bed", 375.4f, Bedroom),
        Lamp((373.5, 4.8), radius: 7, "Normal_prog"),
        Lamp((370, 4.8), radius: 4, "Normal_prog"),
        Lamp((371.6, 1.6), radius: 5, "Normal_prog"),
    };

    /// <summary>
    /// Both houses share one picture of lit windows, drawn one order above the front. Sky.AtNight
    /// goes on the windows alone, not on the house.
    /// </summary>
    static SceneObject TownHouse(string name, float x) => Make.Sprite($"story_b/town/{name}", (x, 0.35), order: -48)
        .With(Make.Sprite("story_b/town/lit_windows", order: -47, lit: false).With(Sky.AtNight));
}
