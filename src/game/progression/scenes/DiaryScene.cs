using static Pellumar.Progression.Choose_Diary_Player;

namespace Pellumar.Progression;

/// <summary>A writing desk seen from above, with the four diaries on a doily and, further up, the pages of the chosen one.</summary>
public static class DiaryScene
{
    /// <summary>The row of the arrows, with the name or the way back between them.</summary>
    const float ControlsY = -404;

    /// <summary>How far apart the pages are on the screen, and the scale that makes the strip's own spacing come to that.</summary>
    const float PagePitch = 860, StripScale = PagePitch / Diary_Slot_Moving.PageSpacing;

    /// <summary>By character number.</summary>
    static readonly (string Cover, int CardSet, Colour Cloth)[] Books =
        [("village", 1, "#e0a860"), ("moving", 3, "#6fa39e"), ("dream", 2, "#7f78b0"), ("locked", 4, "#8d8298")];

    public static SceneObject Build()
    {
        var covers = Books.Select(book => Make.Image($"diary/cover_{book.Cover}", size: (80, 105.6), scale: 0).With(new Opacity()).Get<Image>())
            .ToArray();
        var pages = Enumerable.Range(1, Diaries).Select(Pages).ToArray();
        var camera = new SceneObject("Main_Camera") { new Camera().As(out var lens), new PostProcessing(), new Volume_Access() };
        return new Shell { Music = "themes/diary", CounterAt = Purse.Corner }.Around(
            camera,

            // In the world, so that the flash of a purchase lights it up.
            new WorldLayer("Desk", scale: 1 / lens.PixelsPerUnit)
            {
                new Widget("Canvas")
                {
                    Make.Image("diary/desk"),
                    Make.Image("diary/desk_top", (0, PagesY + 40)),
                    // The ring sits in the diary in the middle's button, so that it dips when that is pressed.
                    new Widget(at: (0, 50), size: (450, 580))
                    {
                        new Image { Alpha = 0 },
                        new Widget("Ring") { covers.Select(cover => cover.Owner) },
                    }.Does("Choose_Diary"),
                    Make.Image("ui/pill", (0, ControlsY), (400, 128)).With(
                        Paper.Undoing(NameScale, (0, 3)).With(Paper.Text("", default, (320, 80), 58).Label(out var name)),
                        Make.Image("ui/padlock", (0, 4), scale: 0.62f).Inactive().As(out var padlock))
                        .Does("Choose_Diary"),
                    new Widget("Pages", (0, PagesY))
                    {
                        pages,
                        Make.Image("ui/ribbon", (0, 462), (380, 120))
                            .With(Paper.Text("", (0, 10), (260, 64), 48, Palette.Cream).Label(out var slot)),
                        Paper.Round("down", (0, ControlsY)).Does("Diary_down_arrow"),
                    },
                }.As(out var canvas),
            },
            new ScreenLayer("Controls", Stacking.Controls)
            {
                Paper.Round("home", (-860, 452)).Does("Title"),
                Paper.Pill("Enter_game", (770, -462), colour: "cream").Does("Enter_game"),
                Arrow("left", -300, out var leftArrow).As(out var leftButton),
                Arrow("right", 300, out var rightArrow).As(out var rightButton),
            },
            Purse.Balance(),
            new DiaryRingLook { Covers = [.. covers.Select(cover => cover.Owner.Get<Opacity>())], Name = name, Padlock = padlock },
            Windows.FirstTip("Diary", "Diary", "Diary_Ui_Tip", "Diary_Tip_Check"),
            new Choose_Diary_Player
            {
                Player1 = covers[0],
                Player2 = covers[1],
                Player3 = covers[2],
                Player4 = covers[3],
                Player1_Diary = pages[0],
                Player2_Diary = pages[1],
                Player3_Diary = pages[2],
                Player4_Diary = pages[3],
                left_arrow = leftArrow,
                right_arrow = rightArrow,
                left_arrow_body = leftButton,
                right_arrow_body = rightButton,
                Lock = "diary/cover_locked",
                Current_Player = name,
                Current_slot = slot,
                Canvas_ = canvas,
            });
    }

    static Widget Arrow(string side, float x, out Widget icon) =>
        Make.Image("ui/round_button", (x, ControlsY)).With(Make.Image($"ui/icons/{side}", (0, 3)).As(out icon)).Does($"{side}_Arrow");

    /// <summary>One diary unfolded into a long strip, with its ten cards side by side.</summary>
    static Widget Pages(int diary)
    {
        var slots = Enumerable.Range(0, Card_Manager.CardsInSet);
        var cards = new Widget("Cards") { slots.Select(slot => Page(Books[diary - 1].CardSet, slot)) };
        var strip = new Widget("Strip") { Binding(diary), cards };
        return new Widget($"Diary {diary}", (0, 40), scale: StripScale, active: false)
        {
            strip,
            new Diary_Slot_Moving { Body = strip, Type = $"Player{diary}" },
        };
    }

    static Widget Page(int cardSet, int slot)
    {
        var page = StoryCard.Page(cardSet);
        (page.AnchoredX, page.Scale) = (slot * Diary_Slot_Moving.PageSpacing, Vec2.Both(1 / StripScale));
        return page;
    }

    /// <summary>The cloth and paper under the cards, with a keepsake before the first and after the last.</summary>
    static Widget Binding(int diary)
    {
        const float LastPage = (Card_Manager.CardsInSet - 1) * PagePitch, Margin = 920, KeepsakeX = 710, TrimY = 314;
        var (cover, _, cloth) = Books[diary - 1];
        return Paper.Undoing(StripScale).With(
            Make.Image("ui/plate", (LastPage / 2, 0), (LastPage + 2 * Margin, 760), tint: cloth),
            Make.Image("ui/plate", (LastPage / 2, 0), (LastPage + 2 * Margin - 56, 704), tint: "#f3e6d2"),
            Make.Image($"diary/cover_{cover}", (-KeepsakeX, 0), scale: 0.55f, rotation: 6),
            Make.Image("diary/pressed_flowers", (LastPage + KeepsakeX, 0), scale: 1.2f)).With(
            from slot in Enumerable.Range(0, Card_Manager.CardsInSet)
            from y in new[] { -TrimY, TrimY }
            select Make.Image("diary/page_trim", (slot * PagePitch, y)));
    }
}
