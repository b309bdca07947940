/*
 * Builds one veiled card and the two timed scenes that play on it, a delivery and a call to the
 * shop. Showing makes the opening and closing that both share, then Moving or Connecting adds its
 * own pictures and tracks to the state it returns. The machine leaves Idle on the flag "moving" or
 * "connecting" and returns there when the scene's time is up. One script supplies the event
 * methods for both.
 */
namespace Pellumar.StoryC;

/// <summary>Two little scenes on a card: the truck at the new door, and the laptop calling the shop.</summary>
static class DeliveryPopUp
{
    public static SceneObject Build()
    {
        // The machine sits beside the veil, not under it, so it is not among the things a scene
        // switches off as it ends.
        var layer = new ScreenLayer("Delivery", Stacking.PopUps + 5)
        {
            Paper.Veil().As(out var veil).Inactive().With(new Widget("Card").As(out var card)),
            new AnimationMachine().As(out var machine),
        };
        // Moving puts these same three instances on the stage through the script's fields, so a
        // picture changed on one of them shows in the scene.
        var (parcel, truck, door) = (new Image { KeepShape = true }, new Image("story_c/street/truck"), new Image("story_c/delivery/door"));
        var script = new Interaction_loading_pop_script
        {
            animator = machine, object_image = parcel, sender_image = truck, receive_image = door,
            sender_truck = truck.Picture!, receive_door = door.Picture!, Vase = parcel.Picture = "story_c/furniture/vase",
            engine = "effects/truck", walk = "effects/hop", Disappea = "effects/vanish", Door = "effects/doorbell",
            internet_loading = "effects/connecting", typing = "effects/keyboard", Thunder_icon = "effects/spark", Boink_sound = "effects/pop",
        };

        // Callers add tracks to the returned state, and these must fit within its seconds. The
        // closing keys count back from the end, so a scene must last over 0.5 s to keep them in
        // order: with 3.8, the veil holds until 3.55 and the card until 3.6.
        AnimationState Showing(string name, float seconds, Widget scene)
        {
            card.Add(scene.Inactive());
            return new AnimationState(name, seconds)
                .At(0, script.Image_Setting).At(0, () => veil.Active = scene.Active = true)
                .At(seconds, script.Ending).At(seconds, () => veil.Active = scene.Active = false)
                .Alpha(veil.Get<Image>(), (0, 0), (0.25, 0.55), (seconds - 0.25, 0.55), (seconds, 0))
                .Scale(card, (0, 0), (0.3, 1, Easing.Overshoot), (seconds - 0.2, 1), (seconds, 0, Easing.In))
                .Then("Idle");
        }

        var (street, desk) = (Art("street", default), Art("desk", default));
        // The targets are names, since the states are only added below; they must match the names
        // passed to Showing.
        machine.Add(new AnimationState("Idle").GoTo("moving", m => m.Flag("moving")).GoTo("connecting", m => m.Flag("connecting")));
        machine.Add(Moving(Showing("moving", 3.8f, street), street, script));
        machine.Add(Connecting(Showing("connecting", 2.7f, desk), desk, script));
        return layer.With(script);
    }

    static Widget Art(string picture, Vec2 at) => Make.Image($"story_c/delivery/{picture}", at);

    /// <summary>The truck pulls up, and the parcel hops out, along the pavement and in at the door.</summary>
    static AnimationState Moving(AnimationState state, Widget street, Interaction_loading_pop_script script)
    {
        // The truck's first key, x -920, lies beyond the stage's left edge at -594. The parcel's
        // pivot is at its foot, so it grows upwards and its Y keys place its base.
        street.Add(new Widget("Stage", size: (1188, 608))
        {
            new Clipping(),
            new Widget("Door", (390, -8)) { script.receive_image }.As(out var door),
            new Widget("Truck", (0, -262), scale: 0.8f)
            {
                script.sender_image,
                Street.DriversHead(Make.Image("story_c/street/driver_head", Street.DriverAt * Picture.PixelsPerUnit)),
            }.As(out var truck),
            new Widget("Parcel", size: (330, 220), pivot: (0.5, 0)) { script.object_image }.As(out var parcel),
            Make.Image("ui/heart", (390, 60)).As(out var heart),
        });
        // The tracks share moments and must be retimed together. The truck stops at x -390 at 0.9
        // s, where the parcel starts to grow; each jump call falls on the start of a hop (1.3,
        // 1.8, 2.3). X runs evenly to the door at 390 while Y makes the three arcs.
        return state
            .X(truck, (0, -920), (0.9, -390, Easing.Out))
            .Turn(truck, (0.7, 0), (0.9, -2), (1.15, 0))
            .At(0.9f, script.Boink).At(1.3f, script.jump).At(1.8f, script.jump).At(2.3f, script.jump)
            .At(2.6f, script.Door_).At(2.95f, script.Disappear)
            .Scale(parcel, (0.9, 0), (1.15, 0.85, Easing.Overshoot), (1.8, 1), (2.9, 1), (3.15, 0, Easing.In))
            .X(parcel, (1.3, -390), (2.7, 390, Easing.Linear))
            .Y(parcel, (1.3, -185), (1.52, 10, Easing.Out), (1.8, -230, Easing.In), (2.05, -90, Easing.Out), (2.3, -230, Easing.In),
                (2.5, -110, Easing.Out), (2.7, -200, Easing.In))
            .Turn(parcel, (1.3, 0), (1.55, -10), (1.8, 0), (2.05, 8), (2.3, 0), (2.5, -6), (2.7, 0))
            .Scale(door, (2.9, 1), (3.1, 1.06), (3.3, 1))
            .Scale(heart, (3.05, 0), (3.3, 1.3, Easing.Overshoot))
            .Y(heart, (3.05, -60), (3.6, 200, Easing.Out));
    }

    /// <summary>He types, the signal comes up, a spark flies across, and there is the shop.</summary>
    static AnimationState Connecting(AnimationState state, Widget desk, Interaction_loading_pop_script script)
    {
        // The cream bar is filled from the right, so as its share falls its left end goes first
        // and the line beneath seems to be typed.
        desk.With(
            // He is at the keyboard the whole time: his hands tap, his head nods along and he blinks.
            Art("desk_hands", default).With(IdleMotion.Bob((0, 4), 0.22f)),
            Make.Image("story_c/delivery/desk_head", (-41.8, -77.1), scale: 1.75f, rotation: 6)
                .With(IdleMotion.Sway(3, 1.35f), Art("desk_eyes", (-3, 35)).With(IdleMotion.Blink(1.6f))),
            new Widget("Typing", (-330, -62), (170, 30))
                .With(new Image { Colour = Palette.Cream, FillMode = FillMode.FromRight }.As(out var untyped)),
            Art("signal", (-340, 140)).As(out var signal),
            Art("bolt", default).As(out var bolt),
            Art("shop", (360, -40)).As(out var shop));
        // At 0.5 s half the bar is left, and at 0.8 s none, just as Internet_connecting is called.
        // The bolt shrinks from 1.75 to 1.9 s near x 340 while the shop at 360 grows from 1.8 s,
        // so one gives way to the other.
        return state
            .At(0.2f, script.typing_).At(0.8f, script.Internet_connecting).At(1.8f, script.Thunder_icon_disappear).At(1.9f, script.Boink)
            .Value(share => untyped.Fill = share, (0.2, 1), (0.8, 0, Easing.Linear))
            .Scale(signal, (0.7, 0), (0.9, 1, Easing.Overshoot), (1.15, 0.85), (1.4, 1), (1.65, 0.85), (1.9, 1))
            .Scale(bolt, (1, 0), (1.2, 1), (1.75, 1), (1.9, 0))
            .X(bolt, (1, -220), (1.85, 340))
            .Y(bolt, (1, 120), (1.4, 190, Easing.Out), (1.85, 40, Easing.In))
            .Scale(shop, (1.8, 0.6), (2.05, 1, Easing.Overshoot))
            .Y(shop, (1.8, -112), (2.05, -40, Easing.Overshoot));
    }
}
