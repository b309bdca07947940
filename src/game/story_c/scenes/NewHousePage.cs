namespace Pellumar.StoryC;

/// <summary>The fourth page: the bright room that fills with what is chosen, and the list on which the shopping is done.</summary>
sealed class NewHousePage
{
    const float FirstRowY = 245, RowHeight = 176;

    /// <summary>Beside the place name, above the room's frame and clear of the list's clip.</summary>
    public static readonly Vec2 CounterAt = (360, 477);

    public NewHousePage()
    {
        List<Furniture_image_change.Row> rows = [];
        Room = new Widget("New house", (0, 22))
        {
            new Widget("Room", (-196, 0), scale: 0.98f)
            {
                new Image("story_c/new_house/room") { TakesHits = true },
                Placed(Furnishing.Frame, (-95, 160), (190, 190)),
                Placed(Furnishing.Drawer, (-322, -66), (480, 320)), // The log drawer is the widest: it must end inside the frame.
                Placed(Furnishing.Table, (215, -96), (540, 360)),
                Placed(Furnishing.Chair, (-70, -186), (480, 320)),
                YoungManRig.OnPage((505, -362), (-1.95, 1.95)),
            },
            new Widget("Summary", (650, -6), scale: 0.98f)
            {
                new Image("story_c/new_house/clipboard") { TakesHits = true },
                Furnishing.All.Select((thing, i) => Row(thing, (0, FirstRowY - RowHeight * i), rows)),
                new Furniture_image_change { Rows = rows },
            },
        };
    }

    public Widget Room { get; }

    public Widget FinishingPanel { get; } = new("Finishing panel", Player3_Ending.PanelHidden, anchor: (0.5, 0))
    {
        Paper.Pill("Player3_End_Moving", (-126, 24), 440).Does("Player3_End_Button"),
    };

    static Widget Placed(Furnishing thing, Vec2 at, Vec2 size) => new(thing.Name, at, size)
    {
        new Image { Alpha = 0 }.As(out var image),
        new Room_Frame_Change { This = image, Type = thing },
    };

    /// <summary>The frame comes from the truck, so its row is no button.</summary>
    static Widget Row(Furnishing thing, Vec2 at, List<Furniture_image_change.Row> rows)
    {
        var isFrame = thing == Furnishing.Frame;
        var row = Make.Image("ui/plate", at, (356, 162), tint: isFrame ? "#eef0e6" : "#f9e4dc").With(
            new Widget("Vacancy", (-92, 0))
            {
                new Widget("Outline", size: isFrame ? (110, 110) : (186, 124))
                {
                    new Image(thing.PictureOf(Furnishing.Codes)) { Silhouette = true, Colour = isFrame ? "#d3dbcc" : "#e3bdb6" },
                },
                isFrame ? Make.Image("story_c/street/truck", (-14, -34), scale: 0.18f)
                    : Make.Image("story_c/new_house/cart", (44, -44), scale: 0.6f),
            }.As(out var vacancy),
            new Widget("Thumbnail", (-92, 0), isFrame ? (120, 120) : (198, 132), active: false) { new Image().As(out var thumbnail) },
            Paper.Text("", (84, 0), (170, 130), 36).Label(out var text));
        rows.Add(new(thing, text, thumbnail, vacancy));
        return isFrame ? row : row.Does($"Player3_Select_{thing.Name}");
    }
}
