namespace Pellumar.StoryC;

/// <summary>The web shop, with a strip of four pieces for each kind of furniture.</summary>
sealed class ShopPage
{
    const float EndX = 682, StripY = -110;

    /// <summary>The shop's other sections are only printed on its page: faint, so that nobody takes them for something to press.</summary>
    static readonly Colour Printed = "#b8a59f";

    public ShopPage()
    {
        var (left, right) = (new Opacity(), new Opacity());
        Drawers = Strip(Furnishing.Drawer, Language_Set.DrawerLines, left, right);
        Chairs = Strip(Furnishing.Chair, Language_Set.ChairLines, left, right);
        Tables = Strip(Furnishing.Table, Language_Set.TableLines, left, right);
        Panel = new Widget("Shop", (0, Player3_Ui_Manager.Screen_Y))
        {
            new Image("story_c/shop/page") { TakesHits = true },
            Make.Image("story_c/shop/shopkeeper", (-EndX, StripY)).With(left),
            Make.Image("story_c/shop/sofa", (EndX, StripY)).With(right),
            Paper.Keyed("Internet_Home", (-730, 354), (160, 60), 32, Printed),
            Make.Image("ui/plate", (-460, 354), (340, 72), tint: Palette.Rose)
                .With(Paper.Keyed("Internet_New_Furnitures", default, (310, 60), 38, Palette.Cream)),
            Paper.Keyed("Internet_Discounted_goods", (-90, 354), (360, 60), 32, Printed),
            Paper.Round("close", (740, 354), 0.85f).Does("Player3_Exit_Furniture"),
            Drawers,
            Chairs,
            Tables,
        };
    }

    public Widget Panel { get; }
    public Widget Drawers { get; }
    public Widget Chairs { get; }
    public Widget Tables { get; }

    /// <summary>The shop's pictures at the strip's two ends show where the strip has no neighbour to show.</summary>
    static Widget Strip(Furnishing kind, IReadOnlyList<IReadOnlyList<string[]>> pieces, Opacity leftEnd, Opacity rightEnd) =>
        new($"{kind.Name} shop", (0, StripY), active: false)
        {
            new Widget("Strip")
            {
                pieces.Select((lines, i) => Card(kind, i + 1, lines.Count)),
                new StackLayout((Moving_Furniture.Spacing, 0)),
            }.As(out var strip),
            new Moving_Furniture { rect = strip },
            new ShopCarousel { rect = strip, LeftEnd = leftEnd, RightEnd = rightEnd },
        };

    /// <summary>A name, a tag, a description and a note; a piece with only two lines has no tag.</summary>
    static Widget Card(Furnishing kind, int code, int lines)
    {
        Widget Line(int number, float y, float height, float fontSize, Colour colour) =>
            Paper.Keyed(Text_Manager.FurnitureKey(kind.Name, code, number), (0, y), (650, height), fontSize, colour);

        var face = new Widget("Card", size: ShopCarousel.CardSize)
        {
            new Opacity(),
            Make.Image("story_c/shop/card_paper", size: ShopCarousel.CardSize),
            Make.Image("story_c/shop/card_room"),
            Make.Image(kind.PictureOf(code), (0, 178), scale: 0.84f),
            Line(1, -42, 64, 52, Palette.Cocoa),
            new Widget(ShopCarousel.Details)
            {
                new Opacity(),
                lines > 2 ? Line(2, -94, 44, 34, "#c4707f") : null,
                Line(Math.Min(lines, 3), -178, 118, 30, Palette.Cocoa),
                lines > 3 ? Line(4, -250, 38, 28, "#5f8784") : null,
                new Widget("Order", (0, -324), scale: 0.8f)
                {
                    Paper.Pill("Internet_Decoration", default, 380).Does($"Player3_Choose_{kind.Name}_{(char)('A' + code - 1)}"),
                },
            },
        };
        return new Widget($"{kind.Name} {code}") { face };
    }
}
