/*
 * Builds the layer with the gallery's two pop-ups: one shows a picture with its texts on an easel,
 * the other plays a watering that ends with a picture appearing. Each has a stage of widgets, a
 * behaviour and an animation machine that runs through Closed, Open and Close. Closed, Opening and
 * FadingOut supply the common part of those states, and each pop-up adds its own keys and
 * callbacks. Both machines write to the same veil, so Opening and FadingOut must be used as a
 * pair, or the veil would go on taking hits.
 */
namespace Pellumar.Progression;

/// <summary>The gallery's two pop-ups, the easel and the watering, over the one veil that they share.</summary>
static class GalleryPopUps
{
    /// <summary>
    /// Dimmed is where Opening leaves the veil and where FadingOut picks it up, so the two join
    /// without a jump. Closing is the length of the fade and also the time of its last callbacks.
    /// </summary>
    const float Dimmed = 0.5f, Closing = 0.3f;

    /// <summary>
    /// Builds a new array on each read, in the order of GalleryPicture.All, so an index into sp
    /// follows that order.
    /// </summary>
    static Picture[] Pictures => [.. GalleryPicture.All.Select(picture => picture.Clear)];

    /// <param name="veil">Takes hits for as long as a pop-up shows.</param>
    public static ScreenLayer Build(Sprite tree, out Image veil)
    {
        var sheet = Paper.Veil(alpha: 0);
        veil = sheet.Get<Image>();
        veil.TakesHits = false;
        return new ScreenLayer("Gallery pop-ups", Stacking.PopUps) { sheet, Easel(veil), Watering(veil, tree) };
    }

    static Widget Easel(Image veil)
    {
        // The one Opacity on the stage lets FadingOut fade the whole pop-up. The empty labels and
        // the canvas are passed to Display_Picture below.
        var stage = new Widget("Easel pop-up", active: false)
        {
            new Opacity(),
            Make.Image("gallery/easel", (-400, 0)).As(out var easel),
            new Widget("Canvas", (-400, 0), scale: 1.5f) { GalleryScene.Framed(Pictures[0], out var canvas) }.As(out var frame),
            Paper.Panel("Label", (470, 30), (760, 700)).With(
                Paper.Text("", (0, 234), (620, 80), 58, "#c4707f").Label(out var title),
                Paper.Text("", (0, 164), (620, 50), 34, "#94807c").Label(out var material),
                Make.Image("ui/sprig", (0, 104)),
                Paper.Text("", (0, -14), (620, 170), 42).Label(out var contents),
                Make.Image("ui/plate", (0, -208), (660, 180), tint: "#f3dfc4"),
                Paper.Text("", (0, -208), (590, 140), 34).Label(out var effect),
                Paper.Round("close", (344, 316), scale: 0.85f)).As(out var label),
        };
        var machine = new AnimationMachine();
        var display = new Display_Picture
        {
            image = canvas,
            animator = machine,
            sp = Pictures,
            Title_text = title,
            Material_text = material,
            Contents_text = contents,
            Effect_text = effect,
            Appear_Esel = "effects/easel",
            Drop_Frame_Sound = "effects/frame_drop",
            Drop_Frame_Sound2 = "effects/frame_settle",
            Tip_Sound = "effects/tip",
        };
        machine.Add(Closed());
        // The easel rises by 0.4, and the frame drops from 0.3, hits at 0.62 together with
        // Drop_Frame, bounces to 120 and settles at 94. The label follows, with the close button's
        // callback at 1.1. Start has to stay set while the pop-up shows, since clearing it is what
        // leads to Close.
        machine.Add(Opening(stage, veil, 1.2f)
            .Y(easel, (0, -1000), (0.4, 0, Easing.Overshoot)).At(0, display.Sound_Appear_Esel)
            .Y(frame, (0.3, 920), (0.62, 94, Easing.In), (0.72, 120, Easing.Out), (0.82, 94, Easing.In)).At(0.62f, display.Drop_Frame)
            .Scale(label, (0.8, 0), (1.1, 1, Easing.Overshoot)).At(0.8f, display.Tip)
            .At(1.1f, display.Display_close_button_appear)
            .GoTo("Close", m => !m.Flag("Start")));
        machine.Add(FadingOut(stage, veil).At(Closing, display.Display_picture_end).Then("Closed"));
        // The machine and the behaviour stand beside the stage, so switching the stage off leaves
        // them active for the next Start.
        return new Widget("Display_Ui") { stage, machine, display };
    }

    static Widget Watering(Image veil, Sprite tree)
    {
        // The twelve drops start at different twelfths of their fall. In the stream of drops 0, 3,
        // 6 and 9, index * 5 % 12 gives 0, 3, 6 and 9, so they are evenly spaced; the other two
        // streams are spaced alike but shifted.
        var stage = new Widget("Watering pop-up", active: false)
        {
            new Opacity(),
            Make.Image("ui/glow", (0, 130), tint: "#ffe9b8").As(out var glow),
            Make.Image("gallery/sprout", (0, -270)).As(out var sprout),
            Make.Image("gallery/pot", (0, -380), scale: 0.55f).As(out var pot),
            new Widget("Water") { new Opacity().As(out var water), Enumerable.Range(0, 12).Select(Drop) },
            Make.Image("gallery/can", (330, 150)).As(out var can),
            new Widget("Canvas", (0, 150)) { GalleryScene.Framed(Pictures[0], out var canvas), Sparkles() }.As(out var frame),
        };
        var machine = new AnimationMachine();
        var effect = new Get_Effect
        {
            animator = machine,
            picture = canvas,
            sp = Pictures,
            tree = tree,
            tree_sp = [.. Enumerable.Range(1, 6).Select(growth => (Picture)$"gallery/tree_{growth}")],
            Can1 = "effects/can_1",
            Can2 = "effects/can_2",
            Whoosh_ = "effects/swoosh",
            Disappearance = "effects/vanish",
            Water = "effects/watering",
            Awaking1 = "effects/grow_2",
            Awaking2 = "effects/grow_4",
            Frame_Awak = "effects/appear",
        };
        machine.Add(Closed());
        // The steps hang on each other's times: the can arrives at 0.6 and tilts, water shows from
        // 0.85 to 2.15 while it is tilted, and the can shrinks away from 2.35. The sprout grows at
        // 1.3 and 2.5, and the frame appears at 3.2, once it is full size. Two equal keys in a row
        // hold a value, as the sprout's 0.3 from 0.45 to 1.3. Unlike the easel, this pop-up leaves
        // on a Close flag of its own.
        machine.Add(Opening(stage, veil, 4.2f)
            .Scale(pot, (0, 0), (0.3, 0.55, Easing.Overshoot))
            .X(can, (0.1, 1250), (0.6, 300, Easing.Out)).At(0.1f, effect.Woosh)
            .Turn(can, (0.6, 0), (0.9, 42), (1.5, 48), (2.1, 42), (2.3, 0)).At(0.65f, effect.Can_Play_1).At(2.15f, effect.Can_Play_2)
            .Alpha(water, (0.85, 0), (1, 1), (2, 1), (2.15, 0)).At(0.85f, effect.Watering)
            .Scale(can, (2.35, 1), (2.6, 0, Easing.In)).At(2.35f, effect.Disappear)
            .Scale(sprout, (0.2, 0), (0.45, 0.3), (1.3, 0.3), (1.8, 0.55, Easing.Overshoot), (2.5, 0.55), (3, 1, Easing.Overshoot))
            .At(1.3f, effect.Awaking1_).At(2.5f, effect.Awaking2_)
            .Scale(glow, (2.7, 0), (3.6, 5))
            .Scale(frame, (3.2, 0), (3.8, 1.35, Easing.Overshoot)).Y(frame, (3.2, -40), (3.8, 190)).At(3.2f, effect.Frame_Awaking)
            .At(4, effect.Button_on_function)
            .GoTo("Close", m => m.Flag("Close")));
        machine.Add(FadingOut(stage, veil).At(Closing, effect.Close_Window).At(Closing, effect.Close_blur).Then("Closed"));
        return new Widget("Get_Ui") { stage, HangButton(), machine, effect };
    }

    /// <summary>
    /// The button lies outside the stage, so the stage's fade and Active do not reach it. Undoing
    /// cancels ShownScale, so the pill has its own size of 460 when the outer widget is at that
    /// scale.
    /// </summary>
    static Widget HangButton()
    {
        var pill = Paper.Pill("Hang_Picture", default, 460);
        var button = new Get_Picture_button { image_ = pill.Get<Image>() };
        return new Widget("Hang button", (0, -450))
        {
            button,
            Paper.Undoing(Get_Picture_button.ShownScale).With(pill.Does("Hang picture", button.Button_Click)),
        };
    }

    /// <summary>Falls from the can's rose into the pot, over and over, in one of three streams.</summary>
    static Widget Drop(int index) => Make.Image("gallery/drop", (104 + index % 3 * 18, 50), rotation: -16)
        .With(IdleMotion.Drift((-140 + index % 3 * 20, -300), 0.55f).From(index * 5 % 12 / 12f));

    /// <summary>
    /// The places lie beyond the sides of the frame, whose half width is 280. As children of the
    /// canvas widget, the sparkles grow together with the frame.
    /// </summary>
    static IEnumerable<Widget> Sparkles() =>
        new Vec2[] { (-330, 170), (-350, -60), (-300, -230), (320, 200), (356, 20), (316, -190) }.Select((at, index) =>
            Make.Image("ui/sparkle", at, scale: 1 + index % 3 * 0.3f, tint: "#fff0c0").With(IdleMotion.Twinkle(0.1f, 1.2f + index * 0.2f)));

    static AnimationState Closed() => new AnimationState("Closed").GoTo("Open", m => m.Flag("Start"));

    /// <summary>
    /// The single alpha key puts the stage back to 1, because the last FadingOut left it at 0.
    /// </summary>
    static AnimationState Opening(Widget stage, Image veil, float seconds) => new AnimationState("Open", seconds)
        .At(0, () => stage.Active = veil.TakesHits = true)
        .Alpha(stage.Get<Opacity>(), (0, 1))
        .Alpha(veil, (0, 0), (0.3, Dimmed));

    /// <summary>
    /// The stage and the veil's hits are switched off only at the end of the fade, so clicks stay
    /// blocked until the pop-up has gone.
    /// </summary>
    static AnimationState FadingOut(Widget stage, Image veil) => new AnimationState("Close", Closing)
        .Alpha(stage.Get<Opacity>(), (0, 1), (Closing, 0))
        .Alpha(veil, (0, Dimmed), (Closing, 0))
        .At(Closing, () => stage.Active = veil.TakesHits = false);
}
