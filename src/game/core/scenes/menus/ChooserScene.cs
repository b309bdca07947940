namespace Pellumar.Core;

/// <summary>The story chooser: four photographs on a string across a warm room.</summary>
public static class ChooserScene
{
    /// <summary>A card's size at rest, against its picture.</summary>
    const float CardScale = 0.96f;

    /// <summary>The story panels lean in under their cards, which keeps the outer ribbons' tails off the screen's edge.</summary>
    const float InfoLean = 0.93f;

    /// <summary>How far below its peg a story's ribbon hangs: just under the grown card, and clear of the armchair.</summary>
    const float RibbonDrop = 592;

    /// <summary>
    /// Where the shortcuts' info panels open: over the armchair, the one corner with no story's picture, price or ribbon in it.
    /// </summary>
    const int InfoX = -610, InfoY = -385;

    public static SceneObject Build()
    {
        Card[] cards =
        [
            new(1, "dream", Language_Set.Player3_Name, "Player3_Info", (-630, 340)),
            new(2, "village", Language_Set.Player1_Name, "Player1_Info", (-210, 320)),
            new(3, "moving", Language_Set.Player2_Name, "Player2_Info", (210, 320)),
            new(4, "unwritten", Language_Set.Player4_Name, null, (630, 340)),
        ];
        return new Shell { Music = "themes/menu", CounterAt = Purse.Corner }.Around(
            MenuPieces.Camera(),
            Room(),
            new ScreenLayer("Chooser", Stacking.Controls)
            {
                cards.Select(card => card.Hanger),
                cards.Select(card => card.Info),
                new Choose_Icon_Scale_Inspector
                {
                    A = cards[0].Icon, A_Outline = cards[0].Outline, A_Info = cards[0].Info,
                    B = cards[1].Icon, B_Outline = cards[1].Outline, B_Info = cards[1].Info,
                    C = cards[2].Icon, C_Outline = cards[2].Outline, C_Info = cards[2].Info,
                    D = cards[3].Icon, D_Outline = cards[3].Outline, D_Info = cards[3].Info,
                },
                new Player_Cost_ { A_Cost = cards[0].Price, B_Cost = cards[1].Price, C_Cost = cards[2].Price, D_Cost = cards[3].Price },
                PlayButton(),
                Paper.Round("home", (-870, 456)).Does("Title"),
                Shortcut("video", "WATCH_ADS", 468).With(new Advertisment { Sound = "effects/reward" }.As(out var videos))
                    .Does("Watch video", videos.ShowRewardedAd).Explained("Watch_Ads", InfoX, InfoY),
                Shortcut("diary", "Diary", 654).With(MenuPieces.NewBadge("Diary", (30, 54)))
                    .Does("Diary").Explained("Diary", InfoX, InfoY),
                Shortcut("tree", "Love_Tree", 840).Does("Love_Tree").Explained("Love_Tree", InfoX, InfoY),
            },
            Purse.Balance(),
            Windows.FirstTip("Choose", "Choose_Ui", "Choose_Ui_info", "Choose_Tip_Check"));
    }

    static SceneObject Room() => new("Room")
    {
        Wall(),
        Make.Sprite("chooser/floor", order: -10),
        Make.Sprite("chooser/strings", order: -10),
        Make.Sprite("chooser/armchair", (-7.7, -5.2)),
        Make.Sprite("title/cat", (-7.9, -4.34), 1).With(IdleMotion.Breathe((0.01, 0.04))),
        Make.Sprite("chooser/tea_table", (-5.2, -5.1)),
        new SceneObject("Steam", at: (-4.7, -3.8))
        {
            new Particles("chooser/steam", 1)
            {
                Rate = 0.8f, Prefilled = true, Life = (2, 2.5f), Speed = (0.12f, 0.16f), Direction = (85, 95), Fade = (0.3f, 0.6f),
            },
        },
        Make.Sprite("chooser/cosmos_pot", (8.7, -1.88), scale: 0.62f).With(IdleMotion.Sway(0.6f, 5)),
        MenuPieces.Motes((0, 1), (18, 7), 2),
    };

    /// <summary>The room is papered anew for every visit.</summary>
    static WorldLayer Wall()
    {
        static Picture Pattern(string name) => $"chooser/wallpapers/{name}";
        return new WorldLayer("Wall", order: -11)
        {
            Make.Image(Pattern("rosebuds")).As(out var wallpaper),
            new Wallpaper_change
            {
                This = wallpaper.Get<Image>(),
                A = Pattern("moons"), B = Pattern("persimmons"), C = Pattern("daisies"),
                D = Pattern("gingham"), E = Pattern("clouds"), F = Pattern("cats"),
            },
        };
    }

    /// <summary>Its handler grows it to 1.7 times this.</summary>
    static Widget PlayButton() => new Widget(at: (0, -436), size: (220, 80), scale: 0)
        .With(Paper.Undoing(1.5f).With(Paper.Pill("Play", default))).Does("Play_In");

    static Widget Shortcut(string icon, string key, float x) => Paper.Round(icon, (x, -420), 1.12f).With(
        Make.Image("ui/plate", (0, -74), (290, 84), scale: 0.5f, tint: Palette.Cocoa),
        Paper.Keyed(key, (0, -74), (134, 40), 26, Palette.Cream));

    /// <summary>One story's photograph on its peg, and the panel that names the story once it is chosen.</summary>
    sealed class Card
    {
        /// <param name="story">1 to 4 for stories A to D.</param>
        /// <param name="titleKey">Null for the story that is still to come.</param>
        public Card(int story, string picture, string[] name, string? titleKey, Vec2 peg)
        {
            var select = new Player_Select { Type = $"Player{story}", Select = "effects/select" };
            Picture photograph = $"chooser/card_{picture}";
            var face = Paper.Undoing(Choose_Icon_Scale_Inspector.MinSize / CardScale).With(
                Make.Image("chooser/card_outline").As(out var outline),
                Make.Image(photograph).With(select, Paper.Text(name, (0, -402), (260, 56), 42))
                    .Does($"Story {(char)('A' + story - 1)}", select.PlayerSelect),
                Purse.Padlock(story, photograph.Bounds, out var price),
                titleKey is null
                    ? Make.Image("ui/pill", (0, -468), (380, 84)).With(MenuPieces.UpdateNotice((0, 2), (320, 44), 32))
                    : null);
            (Outline, Price) = (outline.Get<Image>(), price);
            Icon = new Widget("Icon") { Scale = Choose_Icon_Scale_Inspector.MinSize }.With(face);
            Hanger = new Widget("Card", peg, rotation: story % 2 == 0 ? -1.2f : 1.2f)
            {
                Icon,
                Make.Image("chooser/peg", (0, 6)),
                IdleMotion.Sway(0.9f, 5.5f),
            };
            Info = new Widget("Story info", (peg.X * InfoLean, titleKey is null ? -304 : peg.Y - RibbonDrop), scale: 0)
            {
                Paper.Undoing(Choose_Icon_Scale_Inspector.InfoSize)
                    .With(titleKey is null ? Make.Image("ui/sprig") : Paper.Heading(titleKey, default, 580)),
            };
        }

        public Widget Hanger { get; }
        public Widget Icon { get; }
        public Image Outline { get; }
        public Label Price { get; }
        public Widget Info { get; }
    }
}
