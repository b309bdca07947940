/*
 * Builds the tree page and hands its moving parts to the Player3_Ending that drives them. The
 * constructor lays out the room, tree, icon, gauge and end button, catching the widgets that must
 * change later in out variables, and passes them to Ending. Heart is the factory for the hearts
 * that fly from icon to pot. The page adds nothing to a layer itself: its user must place Dusk,
 * Content and Ending.
 */
namespace Pellumar.StoryC;

/// <summary>The last page: the pot plant that grows on the hearts which his furniture gives it.</summary>
sealed class DreamTreePage
{
    /// <summary>
    /// Keep these above CounterAt and Flight: static initialisers run in textual order, so below
    /// them they would still be zero when read. As they stand, CounterAt is (574, 400) and Flight
    /// is (-950, -190).
    /// </summary>
    static readonly Vec2 TreeAt = (-400, -424), WindowAt = (-400, -200), IconAt = (550, -4);

    /// <summary>Over the easel's ribbon, clear of the frame of the room and of its string of lights.</summary>
    public static readonly Vec2 CounterAt = (IconAt.X + 24, 400);

    /// <summary>How far a heart flies from the icon to the pot.</summary>
    static readonly Vec2 Flight = TreeAt + (0, 230) - IconAt;

    /// <summary>
    /// Both arguments belong to other parts of the scene and are only passed on to Ending, not
    /// added to Content. So the new house page and the place pill must exist before this page is
    /// built.
    /// </summary>
    public DreamTreePage(Widget finishingPanel, SceneObject placeName)
    {
        Dusk = new Widget("Dusk", size: Screen.Size, active: false) { new Image { Colour = "#3c3c3c00" }.As(out var dusk) };
        Content = new Widget("Dream tree")
        {
            Make.Image("story_c/dream_tree/room"),
            Make.Image("story_c/dream_tree/window", WindowAt, scale: 0.76f),
            Motes(),
            Make.Image("story_c/dream_tree/shelf", WindowAt + (0, -24), scale: 0.76f),
            YoungManRig.OnPage((110, -440), (-2.3, 2.3)),
            new Widget("Tree", TreeAt) { new Image(Stage(0)).As(out var body), Flash(Stage(0), out var bodyFlash) }.As(out var tree),
            Make.Image("story_c/dream_tree/easel", IconAt),
            Make.Image("ui/ribbon", IconAt + (0, 278), (560, 130))
                .With(Paper.Text(Language_Set.Player3_Dream_vase, (0, 11), (400, 70), 50, Palette.Cream)),
            Paper.Undoing(Player3_Ending.IconScale / 1.15f, IconAt - (0, 10)).With(new Widget("Icon")
            {
                new Widget("Choice", size: (360, 360)) { new Image("story_c/furniture/empty").As(out var choice) }.As(out var choiceRect),
                Flash("story_c/furniture/empty", out var choiceFlash),
            }.As(out var icon)),
            Gauge(out var gauge, out var miniHeart),
            new Widget("Hearts", IconAt - Player3_Ending.HeartStart).As(out var hearts),
            Paper.Undoing(Player3_Ending.ButtonScale, IconAt).With(new Widget("End", scale: 0, active: false)
            {
                Make.Image("ui/heart", (0, 60), scale: 2).With(IdleMotion.Breathe((0.05, 0.05), 1.4f)),
                Paper.Pill("Check", (0, -140), 360).Does("Player3_Title"),
            }.As(out var end)),
        };
        // Flowers starts at stage 1, so index 0 holds stage_01; stage 0 is only the picture the
        // tree begins with. A higher FullScore needs a further stage picture for each added point.
        Ending = new Player3_Ending
        {
            Flower_body = body, Flower_body_white = bodyFlash, Flower_Rect = tree,
            Flowers = [.. Enumerable.Range(1, Player3_Ending.FullScore).Select(Stage)],
            HP_Gauge = gauge, Heart_Mini = miniHeart, End_Ui = finishingPanel, Ending_Background = dusk, Current_Position = placeName,
            Body = hearts, Heart = new Template(Heart), End_Button = end, empty = "story_c/furniture/empty",
            Furniture_Icon_Rect = icon, Furniture_Icon_Image = choice, Icon_Rect = choiceRect, Furniture_alpha_ = choiceFlash,
            Tree_1 = "effects/grow_1", Tree_2 = "effects/grow_2", Tree_3 = "effects/grow_3", Tree_4 = "effects/grow_4",
            Flower_Opening = "effects/memory", Furniture_Opening = "effects/panel_open", Quit_game_sound = "effects/mission",
        };
    }

    /// <summary>Dims the street behind the page.</summary>
    public Widget Dusk { get; }
    public Widget Content { get; }
    public Player3_Ending Ending { get; }

    static Picture Stage(int hearts) => $"story_c/dream_tree/stage_{hearts:00}";

    /// <summary>
    /// The silhouette lies over its picture with alpha 0, unseen until Ending, which receives it
    /// through the out variable, raises it.
    /// </summary>
    static Widget Flash(Picture picture, out Image flash) =>
        new("Flash") { new Image(picture) { Silhouette = true, Alpha = 0 }.As(out flash) };

    static Widget Motes() => new("Motes", TreeAt + (0, 400))
    {
        new Particles("ui/sparkle")
        {
            Rate = 4, Prefilled = true, Area = (950, 800), Life = (3, 5), Speed = (10, 30), Direction = (70, 110), Size = (0.25f, 0.6f),
            Fade = (0.4f, 0.4f), Colour = "#ffe6b8cc",
        },
    };

    static Widget Gauge(out Image gauge, out Image heart)
    {
        // Notches mark only the inner borders, hence FullScore - 1 of them, measured from the
        // bar's middle. If FullScore were 8, Step would be 64 and the seven notches would run from
        // -192 to 192.
        const float Length = 512, Step = Length / Player3_Ending.FullScore;
        heart = new Image("ui/heart_white") { Colour = Palette.Heart };
        return Make.Image("ui/pill", (IconAt.X, -390), (690, 130)).With(
            new Widget("Heart", (-268, 2), scale: 0.75f) { heart },
            Make.Image("ui/plate", (44, 3), (Length, 40), tint: "#e9dcc8")
                .With(new Widget("Gauge", size: (Length, 40)) { new Image("ui/plate") { Colour = Palette.Heart, Fill = 0 }.As(out gauge) })
                .With(Enumerable.Range(1, Player3_Ending.FullScore - 1).Select(notch =>
                    new Widget("Notch", (notch * Step - Length / 2, 0), (4, 42)) { new Image { Colour = Palette.Cream } })));
    }

    static SceneObject Heart()
    {
        const float Seconds = 0.85f;
        // These are positions inside the Hearts widget, which stands at IconAt - HeartStart. The
        // start therefore falls on IconAt, and the end on TreeAt + (0, 230), that is (-400, -194)
        // on the page.
        var (from, to) = (Player3_Ending.HeartStart, Player3_Ending.HeartStart + Flight);
        var heart = new Widget("Flying heart", scale: 0) { new Image("ui/heart_white") { Colour = Palette.Heart } };
        var events = new Player3_Heart { Appear_ = "effects/pop", Disappear = "effects/heart" };
        // Y rises until 0.45 s and then drops while X keeps on, which bends the flight into an
        // arc; each call draws its own peak, 180 to 320 above the start. Dead comes at Seconds, so
        // every track ends there too.
        return heart.With(events, new AnimationMachine
        {
            new AnimationState("Fly", Seconds).At(0, events.Appear).At(Seconds, events.Dead)
                .Scale(heart, (0, 0), (0.2, 1.2, Easing.Overshoot), (Seconds, 0.6))
                .X(heart, (0.1, from.X), (Seconds, to.X))
                .Y(heart, (0, from.Y), (0.45, from.Y + Chance.Between(180, 320), Easing.Out), (Seconds, to.Y, Easing.In)),
        });
    }
}
