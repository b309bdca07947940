namespace Pellumar.StoryA;

/// <summary>The graduating class, three times over: posing on its risers, in the photo, and in a frame on her shelf.</summary>
static class DreamPhotograph
{
    const int ClassOrder = 60, PhotoOrder = 200, FlashOrder = 250;
    const float BackRow = 1.08f, FrontRow = 0.42f;

    /// <summary>How far below the middle of the photograph her face is, in the photograph's own units.</summary>
    const float FaceBelowMiddle = 0.79f;
    static readonly Vec2 Frame = (780, 0);

    static readonly (string Who, float X, float Y)[] Class =
    [
        ("classmate_6", -3.2f, BackRow), ("classmate_4", -1.95f, BackRow), ("classmate_5", -0.65f, BackRow),
        ("classmate_2", 0.72f, BackRow), ("classmate_3", 1.95f, BackRow), ("teacher", 3.2f, BackRow),
        ("classmate_7", -2.6f, FrontRow), ("classmate_8", -1.25f, FrontRow), ("girl", 0, FrontRow),
        ("classmate_1", 1.3f, FrontRow), ("classmate_9", 2.6f, FrontRow),
    ];

    public static SceneObject Build(Camera camera, SceneObject sun, SceneObject middleSchool, SceneObject option, SceneObject locationBar,
        SceneObject popUps)
    {
        middleSchool.Add(Posing((Frame.X, -4), ClassOrder, breathing: true));
        return new SceneObject("Ending")
        {
            new SceneObject("Flower_Graduation", Frame).As(out var graduation),
            new SceneObject("Move_Zone", (774.6, 1.4)).As(out var moveZone),
            new SceneObject("Silent_Zone", (792, 6)).As(out var silentZone),
            // A little taller than wide, because the ending grows it more in width than in height.
            new SceneObject("Photo", Frame, rotation: 10) { Photograph(default, (0.25, 0.26)) }.As(out var photo),
            Make.Sprite("story_a/graduation/flash", Frame, FlashOrder, scale: 22, tint: "#ffffff00", lit: false).As(out var flash),
            LastShot(out var bulb),
            new Player1_Ending_Manager
            {
                camera_ = camera, Move_Zone = moveZone, Silent_Zone = silentZone, Speed = 1.6f,
                Flower_Graduation = graduation, Max_Timer = 2.5f,
                Photo = photo, Shyning = flash, Taking_Sound = "effects/camera", Option = option, Current_Position_Ui = locationBar,
                AChi_ui = popUps, MiddleSchool = middleSchool, Sun = sun, Lighting_Bulb = bulb,
            },
        };
    }

    static SceneObject Piece(string name, Vec2 at, int order) => Make.Sprite($"story_a/graduation/{name}", at, order);

    /// <param name="breathing">Whether it is the class itself, which breathes as it holds still, rather than its picture.</param>
    static SceneObject Posing(Vec2 at, int order, float scale = 1, bool breathing = false) => new("Class", at, scale)
    {
        Piece("risers", default, order),
        Class.Select(member => Piece(member.Who, (member.X, member.Y), order)
            .With(breathing ? Motions.Breathe.From(DreamProps.OwnPhase(member.Who, (member.X, member.Y))) : null)),
    };

    static SceneObject Photograph(Vec2 at, Vec2 scale)
    {
        var photograph = Piece("photograph", at, PhotoOrder).With(Posing((0, -4.55), PhotoOrder, scale: 1.75f));
        photograph.Scale = scale;
        return photograph;
    }

    /// <summary>The shot opens on her face in the photograph, so that is what stands at the camera's place.</summary>
    static SceneObject LastShot(out Light bulb)
    {
        const float Framed = 0.14f;
        return new SceneObject("Last shot", Player1_Ending_Manager.LastShot)
        {
            // With the sun switched off and no light in its place, everything would be fully lit.
            new Light(intensity: 0) { Night = "#171320" },
            Piece("shelf", default, PhotoOrder - 1),
            Photograph((0, FaceBelowMiddle * Framed), Vec2.Both(Framed)),
            Piece("bulb", (0, 1.25), PhotoOrder + 1).With(
                Make.Sprite("ui/glow", order: PhotoOrder + 1, scale: 0.8f, tint: "#fff3cfb0"),
                new Light(radius: 6.5f, intensity: 1.3f) { Colour = "#ffe9c8" }.As(out bulb)),
        };
    }
}
