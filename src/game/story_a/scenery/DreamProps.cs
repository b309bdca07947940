namespace Pellumar.StoryA;

/// <summary>What the places of the dream are put together from. Pictures are named from the story's own art folder.</summary>
static class DreamProps
{
    public const float GroundY = -4;

    /// <summary>Half the width of a ground picture. A place's ground starts with a whole one, so that its ragged edge fits on.</summary>
    const float HalfTile = 5;

    public static Picture Art(string name) => $"story_a/{name}";

    public static SceneObject Building(string name, double x, double y = GroundY) => Make.Sprite(Art(name), (x, y), DreamOrder.Buildings);

    /// <summary>Something painted with its own lights on, which the night leaves as it is.</summary>
    public static SceneObject Glowing(string name, double x) => Make.Sprite(Art(name), (x, GroundY), DreamOrder.Buildings, lit: false);

    public static SceneObject Prop(string name, double x, double y = GroundY, float scale = 1, bool flip = false, IdleMotion? motion = null) =>
        Make.Sprite(Art(name), (x, y), DreamOrder.Props, scale, flip: flip).With(motion);

    public static SceneObject Behind(string name, double x, double y = GroundY, float scale = 1, bool flip = false, IdleMotion? motion = null) =>
        Make.Sprite(Art(name), (x, y), DreamOrder.Behind, scale, flip: flip).With(motion);

    /// <summary>Its foot is sunk a little, so that swaying never lifts a root.</summary>
    public static SceneObject Tree(string name, double x) => Behind(name, x, GroundY - 0.05, motion: Motions.Sway);

    public static SceneObject Person(string name, double x, double y = GroundY, IdleMotion? motion = null) =>
        Make.Sprite(Art(name), (x, y), DreamOrder.People).With(motion ?? Motions.Breathe);

    /// <summary>An arm or a leg drawn apart from its bystander, so that it can move. Its picture has the joint for an origin.</summary>
    /// <param name="behind">Whether it goes behind the body, as a leg goes behind the hem.</param>
    /// <param name="phase">Where in its movement it starts; by default a share of its own, so that neighbours never keep step.</param>
    public static SceneObject Limb(string name, Vec2 joint, IdleMotion motion, bool behind = false, float? phase = null) =>
        Make.Sprite(Art(name), joint, DreamOrder.People + (behind ? -1 : 1)).With(motion.From(phase ?? OwnPhase(name, joint)));

    /// <summary>A bystander's open eyes, drawn apart from the face so that they blink, each pair in its own time.</summary>
    /// <param name="at">The middle of the pair, which is its picture's origin.</param>
    /// <param name="look">The picture: "open_eyes", "round_eyes", or "turned_eyes" for a face turned a little aside.</param>
    public static SceneObject Eyes(Vec2 at, float scale = 1, float rotation = 0, string look = "open_eyes", int order = DreamOrder.People + 2)
    {
        const float SoonestSeconds = 3, SpreadSeconds = 2;
        var share = OwnPhase(look, at);
        return Make.Sprite(Art($"props/{look}"), at, order, scale, rotation)
            .With(IdleMotion.Blink(SoonestSeconds + share * SpreadSeconds).From(share));
    }

    /// <summary>A share of a period drawn from a name and a place, the same in every run.</summary>
    public static float OwnPhase(string name, Vec2 joint)
    {
        const int Spread = 997;
        var sum = name.Aggregate((int)MathF.Round(100 * (joint.X + joint.Y)), (total, letter) => (total * 31 + letter) % Spread);
        return (sum + Spread) % Spread / (float)Spread;
    }

    public static SceneObject InFront(string name, double x, double y) => Make.Sprite(Art(name), (x, y), DreamOrder.InFront);

    /// <summary>Something that lives in the sky, where the night does not dim it.</summary>
    public static SceneObject Aloft(string name, double x, double y, IdleMotion? motion = null) =>
        Make.Sprite(Art(name), (x, y), DreamOrder.Aloft, scale: 1.15f, lit: false).With(motion ?? Motions.Float);

    /// <param name="blendsIn">Whether it begins with a ragged edge laid over the ground of the place before.</param>
    public static SceneObject Ground(string place, float from, float to, bool blendsIn = true) => new("Ground", (from + HalfTile, GroundY))
    {
        new Backdrop(Art($"{place}/ground"), DreamOrder.Ground) { From = -HalfTile, To = to - from - HalfTile },
        blendsIn ? Make.Sprite(Art($"{place}/ground_edge"), (-HalfTile, 0), DreamOrder.Ground) : null,
    };

    /// <summary>Plants at the lower edge of the view, which hurry past and turn clear in the middle of it.</summary>
    public static IEnumerable<SceneObject> Foreground(string name, params float[] places) => places.Select((x, index) =>
    {
        const float Y = -5.1f, ScrollDivisor = 200;
        var plants = Make.Sprite(Art(name), (x, Y), DreamOrder.Foreground, flip: index % 2 == 1);
        return plants.With(
            new Scroll_Script { transform_ = plants, sprite = plants.Get<Sprite>(), Count = ScrollDivisor },
            new Back_ground_Y_Restriction { Restrict_Y = Y },
            IdleMotion.Sway(1.5f, 3));
    });

    /// <summary>An animal that potters about, so far each way, and waddles or hops as it goes.</summary>
    public static SceneObject Wanderer(string name, Vec2 at, float reach, bool hops = false)
    {
        var animal = Make.Sprite(Art(name), order: DreamOrder.People);
        var going = new AnimationState("Walk", hops ? 0.45f : 0.5f, loops: true) { Blend = 0.1f };
        going = hops ? going.Y(animal, (0, 0), (0.22, 0.16), (0.45, 0)) : going.Turn(animal, (0, -5), (0.25, 5), (0.5, -5));
        return new("Patch", at)
        {
            animal.With(
                new Random_Move_ { X_Left_Limit = -reach, X_Right_Limit = reach },
                new AnimationMachine
                {
                    new AnimationState("Stand") { Blend = 0.15f }.Turn(animal, (0, 0)).Y(animal, (0, 0)).GoTo("Walk", m => m.Flag("Walk")),
                    going.GoTo("Stand", m => !m.Flag("Walk")),
                }),
        };
    }

    /// <summary>A shop's shutter, which rolls up behind the floor above when the girl comes.</summary>
    public static SceneObject Shutter(Vec2 at, SceneObject player) => Make.Sprite(Art("street/shutter"), at, DreamOrder.Shutters).With(
        new Cloth_Store_Animation
        {
            Player = player,
            Detect_X = 5,
            Aim_Y = at.Y + 1.85f,
            Speed = 2.5f,
            Open = "effects/shutter_open",
            Close = "effects/shutter_close",
        });

    /// <summary>A line of flags that runs along for ever. Both of its ends jump, so both must be behind a building.</summary>
    public static SceneObject Pennants(float from, float to, float y)
    {
        // The strip runs 180 of its own units before it jumps back: at this scale, the length of its picture.
        const float Scale = 0.02f;
        return new("Pennants", (from, y), Scale)
        {
            new SceneObject("Line", scale: 1 / Scale)
            {
                new Backdrop(Art("middle_school/pennants"), DreamOrder.Rain) { From = 0, To = to - from },
                new School_Back { Aim_X = 0 },
            },
        };
    }
}
