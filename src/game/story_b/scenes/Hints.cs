namespace Pellumar.StoryB;

/// <summary>What helps her along: the hint bubbles, the guide arrow, and the artifacts' cards over the roof.</summary>
public static class Hints
{
    public const int Order = 20;
    public static readonly Colour Heading = "#c46f80";

    static readonly string[] Artifacts = ["Surgery", "Ring", "Comb", "Powder"];

    /// <summary>Nothing should hang before the portrait while she says goodbye.</summary>
    static ShownWhile UntilTheEnding => new(() => !GameManager_.Player2_Finish);

    /// <param name="shown">Where each bubble is on the screen while it shows, for the pop-ups to keep clear of.</param>
    public static SceneObject Bubbles(out Func<Box?>[] shown)
    {
        var areas = new List<Func<Box?>>();
        var bubbles = new SceneObject("Hints")
        {
            Note("How_to_game", at: (5.75, 1.35), size: (780, 240), from: 2, to: 9.5f, areas),
            Note("How_to_recharge", at: (42, 0.9), size: (380, 150), from: 38, to: 46, areas),
            Note("Using_Bed", at: (374.6, 4.75), size: (700, 230), from: 368, to: 377, areas, scale: 0.75f),
            Drawing("Battery_Info", "clouds", at: (29.2, 0), reach: 7, areas, count: true),
            Drawing("Spray", "fill_spray", at: (Garden.WellX, 0.6), reach: 5, areas),
            Garden.Beds.Select(bed => Drawing($"Spray_Water_{bed.Letter}", "water_bed", at: (bed.X, -1.1), reach: 4, areas)),
            Drawing("Knife", "knife", at: (Garden.Beds[1].X, -0.5), reach: 5, areas),
            Drawing("Bird", "bird", at: (Garden.ScarecrowX, -0.1), reach: 4, areas),
            Drawing("Rice", "rice", at: (Garden.ScarecrowX + 1.7, 0.1), reach: 4, areas),
            Drawing("Key", "key", at: (-27.8, 1.05), reach: 2.5f, areas, scale: 0.65f),
            Drawing("Flower_Mass_R", "bouquet_red", at: (-28.6, 4.75), reach: 2.6f, areas, scale: 0.7f),
            Drawing("Flower_Mass_B", "bouquet_blue", at: (-25.9, 4.75), reach: 2.6f, areas, scale: 0.7f),
        };
        shown = [.. areas];
        return bubbles;
    }

    /// <summary>It hovers over her head, and is drawn large because it is shown at a tiny scale.</summary>
    public static SceneObject GuideArrow(SceneObject aim) => new("Guide arrow", at: (0, 1.3))
    {
        new Arrow_Direction { Aim = aim },
        new SceneObject("Picture", scale: 0.6f / Arrow_Direction.ShownScale)
        {
            new Sprite("story_b/hints/guide_arrow", Order) { Material = Material.Unlit, Apart = true },
            IdleMotion.Bob((1.2, 0), 0.9f),
            UntilTheEnding,
        },
    };

    /// <param name="shown">Where the board and the cards are on the screen while any of them shows.</param>
    public static WorldLayer ArtifactCards(out SceneObject board, out Func<Box?> shown)
    {
        var cards = Artifacts.Select((artifact, i) => Card(artifact, x: 250 * (i - 1.5f))).ToArray();
        var pill = new Widget("Board", at: (0, 186), size: (400, 70))
        {
            new Image("ui/pill"),
            Paper.Text(Language_Set.Artifact_name, default, (340, 52), 40, Heading),
            new ShownWhile(() => GameManager_.Top_Floor),
        };
        var layer = new WorldLayer("Artifacts", at: (-10.43, 15.55), Order, scale: 0.0125f) { cards, pill };
        (board, shown) = (pill, () => Covered(layer, cards, pill));
        return layer;
    }

    /// <summary>A hop lifts a card by about 26 of its pixels.</summary>
    const float HighestHop = 30;

    /// <summary>Below this scale a card or the board draws nothing worth keeping clear.</summary>
    const float Seen = 0.01f;

    /// <summary>
    /// What the board and the cards that show cover of the screen, each card from where it rests on the layer's line to the
    /// top of its hops, so that a pop-up beside them does not hop with them.
    /// </summary>
    static Box? Covered(WorldLayer layer, Widget[] cards, Widget board)
    {
        // Runs every frame, so it goes through the cards by hand rather than filtering them.
        var covered = board.Scale.X < Seen ? (Box?)null : Sized(board, board.LocalPosition);
        foreach (var card in cards)
        {
            if (card.Scale.X < Seen) continue;
            var box = Sized(card, card.LocalPosition with { Y = 0 });
            box = box with { Top = box.Top + HighestHop };
            covered = covered?.Union(box) ?? box;
        }
        return covered is { } area ? PopUpLayout.InView(layer, area) : null;
    }

    /// <summary>What a part covers of its layer at its present size, were it at the given place.</summary>
    static Box Sized(Widget part, Vec2 at) => Box.Around(at + part.Bounds.Centre * part.Scale.X, part.Bounds.Size * part.Scale.X);

    static Widget Card(string artifact, float x) => new($"{artifact} card", at: (x, 0), scale: 0)
    {
        new Image("story_b/hud/card"),
        new Body { Kind = BodyKind.Static },
        Make.Image(Item.Named(artifact)!.Picture, at: (0, 38), scale: 1.2f).As(out var picture),
        Make.Image("story_b/hud/card_lock", at: (0, 38)).As(out var padlock),
        new Widget(at: (0, -92), size: (180, 76)) { new Label("", 28, Palette.Cocoa) { LineHeight = 1.1f }.As(out var name) },
        new Articfact_looftop { Type = artifact, Speed = 2.6f, Image = picture, Lock = padlock, Text = name },
    };

    /// <summary>Bobs a few pixels up and down.</summary>
    static readonly Vec2 Bob = (0, 4);

    static SceneObject Drawing(string type, string picture, Vec2 at, float reach, List<Func<Box?>> shown, float scale = 1, bool count = false)
    {
        var tally = count ? new Label($"0 / {Cloud_Generator_Manager.PuffsForRain}", 40, Palette.Cocoa) : null;
        var bubble = new WorldLayer("Bubble", order: Order, scale: scale / Picture.PixelsPerUnit)
        {
            UntilTheEnding,
            Make.Image($"story_b/hints/{picture}").With(IdleMotion.Bob(Bob), new Widget(at: (0, 66)) { tally }).As(out var face),
        };
        shown.Add(() => PopUpLayout.InView(bubble, face.Bounds.Grown(Bob.X, Bob.Y)));
        return new(type, at, scale: 0)
        {
            new Player2_Tip_Field_manager { Type = type, Left_X = at.X - reach, Right_X = at.X + reach, Body_text1 = tally },
            bubble,
        };
    }

    static SceneObject Note(string type, Vec2 at, Vec2 size, float from, float to, List<Func<Box?>> shown, float scale = 1)
    {
        var sheet = Box.Around((0, size.Y / 2 + 12), size + (20, 20));
        var bubble = new WorldLayer("Bubble", order: Order, scale: scale / Picture.PixelsPerUnit)
        {
            new Widget(at: sheet.Centre, size: sheet.Size) { new Image("story_b/hints/note") },
            Make.Image("story_b/hints/note_tail", at: (0, 10)).As(out var tail),
            Paper.Text("", (0, size.Y - 38), (size.X - 70, 46), 34, Heading).Label(out var title),
            Paper.Text("", (0, size.Y / 2 - 14), size - (100, 94), 30, align: Align.Left).Label(out var body),
        };
        shown.Add(() => PopUpLayout.InView(bubble, sheet.Union(Sized(tail, tail.LocalPosition))));
        return new(type, at, scale: 0)
        {
            bubble,
            new Player2_Tip_Field_manager { Type = type, Left_X = from, Right_X = to, Body_text1 = title, Body_text2 = body },
        };
    }
}
