namespace Pellumar.Progression;

/// <summary>The scene "Love_Tree": a sunny room with the tree by the window and the nine pictures on the wall.</summary>
public static class GalleryScene
{
    /// <summary>The whole wall of pictures stays in view wherever the camera goes.</summary>
    static readonly Vec2 FirstPicture = (-0.1, 2.5), Pitch = (6, -4.95);

    /// <summary>
    /// The balance stands beside the home button, left of all that the wall brings there wherever the camera goes. The counter
    /// that pays a delivery pops up over it, as both show the same number.
    /// </summary>
    static readonly Vec2 StatusAt = (-636, 452);

    /// <summary>By character number, which is also the order of the rows.</summary>
    static readonly string[] Portraits = ["gallery/portrait_b", "gallery/portrait_c", "gallery/portrait_a"];

    public static SceneObject Build()
    {
        var treeInPot = Tree(out var tree);
        var popUps = GalleryPopUps.Build(tree, out var veil);
        return new Shell { Music = "Music/Peace_on_the_water", CounterAt = StatusAt }.Around(
            CameraAndMarker(veil),
            Make.Sprite("gallery/room", order: -10, scale: 2),
            treeInPot,
            new SceneObject("Wall")
            {
                Portraits.Select(Character),
                GalleryPicture.All.Select(Hung),
            },
            new ScreenLayer("Controls", Stacking.Controls)
            {
                Paper.Round("home", (-872, 452)).Does("Title"),
                // On the floor by the pot, where no picture of the wall comes wherever the camera goes.
                Paper.Pill("Enter_game", (-800, -466), 300, "cream").Does("Enter_game"),
                StatusPanel(),
            },
            popUps);
    }

    /// <summary>A picture in its frame, 560 by 440 pixels.</summary>
    internal static Widget Framed(Picture picture, out Image canvas)
    {
        var painting = Make.Image(picture, size: (480, 360));
        canvas = painting.Get<Image>();
        return Make.Image("gallery/frame").With(painting);
    }

    static SceneObject CameraAndMarker(Image veil) => new("View")
    {
        new SceneObject("Main_Camera", Love_Tree_Camera_Move.Home)
        {
            new Camera().As(out var camera),
            new PostProcessing { FocusDistance = 5 },
            new Volume_Access { Love_true = true },
        },
        new SceneObject("Touch marker", tag: "Mouse", active: false) { new CircleCollider(0.05f) { IsTrigger = true } }.As(out var marker),
        new Love_Tree_Camera_Move { sp = veil, main_camera = camera, camera_position = camera.Owner, Speed = 1.5f },
        new Mouse_Button { main_camera = camera, mouse_ = marker },
    };

    static SceneObject Tree(out Sprite tree) => new("Love tree", (-11.6, -11.8))
    {
        new SceneObject("Tree", (0, 2), scale: 0.98f) { new Sprite("gallery/tree_0", order: -3).As(out tree), IdleMotion.Sway(0.5f, 7) },
        Make.Sprite("gallery/pot", order: -2),
        new SceneObject("Sunlit dust", (0, 9))
        {
            new Particles("ui/sparkle", order: -1)
            {
                Rate = 2.5f, Prefilled = true, Area = (11, 12), Life = (3, 5),
                Speed = (0.1f, 0.3f), Size = (0.4f, 0.9f), Fade = (0.4f, 0.4f),
            },
        },
        new WorldLayer("Tree info") { new Widget("Trunk", (0, 400), (440, 800)).Explained("Love_Tree", 120, -160) },
    };

    static SceneObject Hung(GalleryPicture picture)
    {
        var frame = Framed(picture.Blurred, out var canvas).With(
            new Widget("Cover", size: (480, 360)) { new Image { Colour = Palette.Plum.WithAlpha(0.42f) }.As(out var cover) }
                .Explained(picture.Key, -600, -120),
            new Widget("Padlock", (0, 24))
            {
                Make.Image("ui/glow", scale: 1.5f, tint: Palette.Cream.WithAlpha(0)).As(out var glow),
                Make.Image("ui/padlock", scale: 1.3f),
            }.As(out var padlock),
            PriceTag(picture).As(out var tag));
        var machine = new AnimationMachine
        {
            new AnimationState("Locked").GoTo("Obtained", m => m.Flag("Ani")).GoTo("Possible", m => m.Flag("Possible")),
            new AnimationState("Possible", 1.8f, loops: true)
                .Turn(padlock, (0, 0), (0.12, 12), (0.28, -10), (0.44, 6), (0.6, 0))
                .Alpha(glow.Get<Image>(), (0, 0.4), (0.4, 1), (1.8, 0.4))
                .GoTo("Obtained", m => m.Flag("Ani")),
            new AnimationState("Obtained", 0.5f).Scale(frame, (0, 1), (0.15, 1.12), (0.5, 1, Easing.Overshoot)),
        };
        return new SceneObject(picture.Key, FirstPicture + Pitch * new Vec2(picture.Column, picture.Row))
        {
            new WorldLayer("Picture") { frame },
            new BoxCollider((5.6, 4.4)) { IsTrigger = true },
            machine,
            new Buy_Love_Picture
            {
                Type = picture.Key, lock_ = padlock, image = cover, animator = machine,
                Key = "Music/Unlock", Failed = "effects/locked", Fail = "effects/refused",
            },
            new Picture_Blur_Love_tree { Type = picture.Key, image = canvas, sp = picture.Clear },
            new Picture_Cost { Type = picture.Key, this_ = tag },
        };
    }

    static Widget PriceTag(GalleryPicture picture) => new("Price tag", (0, -150))
    {
        Make.Image("ui/pill", size: (310, 128), tint: Palette.Cream),
        Make.Image(picture.IsForSale ? "ui/heart" : "gallery/rosette", (-84, 5), scale: 0.7f),
        Paper.Text(picture.IsForSale ? $"x{GalleryPicture.Price}" : $"x{picture.AchievementsNeeded:00}", (38, 3), (170, 80), 60),
    };

    /// <summary>The balance, which hides while a pop-up shows.</summary>
    static Widget StatusPanel() => new Widget("Status", StatusAt, scale: 0).As(out var status).With(
        new Love_tree_manager { rect_status = status },
        Paper.Undoing(Love_tree_manager.ShownScale).With(
            Paper.Panel("Sheet", default, (310, 150)),
            new Widget("Balance", (0, 3), (190, 100))
            {
                Make.Image("ui/heart", (-54, 0), scale: 0.55f),
                Paper.Text("0", (36, 0), (110, 50), 38).Label(out var balance),
                new Achievement_Count_Text { Count = balance },
            }.Explained("Heart_Point", -610, 220)));

    /// <summary>A character's face at the head of its row, with its achievements under it, which the row's pictures wait for.</summary>
    static SceneObject Character(string portrait, int row) =>
        new($"Character {row + 1}", FirstPicture + new Vec2(-4.1f, row * Pitch.Y))
        {
            Make.Sprite(portrait, scale: 1.25f),
            new WorldLayer("Achievements")
            {
                Make.Image("ui/pill", (0, -150), (170, 84), tint: Palette.Cream).With(
                    Paper.Text("x00", (0, 2), (130, 64), 56).Label(out var count),
                    new Love_tree_character_count_text { text_ = count, Type = row + 1 })
                    .Explained($"achi_player{row + 1}", -610, 220),
            },
        };
}
