using System.Runtime.InteropServices;

namespace Pellumar.Platform;

/// <summary>
/// Many short-lived copies of one picture: rain, dust, snow, sparks. Distances are in the object's own units, which are pixels
/// when it stands among widgets. It draws on random numbers of its own, so decoration never changes the course of the game.
/// </summary>
public sealed class Particles : Drawable
{
    readonly List<Particle> alive = [];
    Random random = null!;
    float owed;
    Vec2 lastPosition;
    Box reach;

    public Particles(Picture picture, int order = 0) => (Picture, Order) = (picture, order);

    public Picture Picture { get; }

    /// <summary>New particles a second; 0 lets the last ones die away.</summary>
    public float Rate { get; set; }

    /// <summary>Particles let off at once whenever the object becomes active.</summary>
    public int Burst { get; init; }

    /// <summary>Starts as if it had been running for a while.</summary>
    public bool Prefilled { get; set; }

    /// <summary>Leaves the particles behind when the object moves.</summary>
    public bool Trails { get; init; }

    /// <summary>The size of the box, centred on the object, in which they are born.</summary>
    public Vec2 Area { get; set; }
    public (float Min, float Max) Life { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees: 0 is to the right, 90 up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);
    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second. Spinning particles also start at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size at the end of a life, against that at its start.</summary>
    public float Growth { get; init; } = 1;
    public Vec2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>How fast they swing from side to side, as petals and snow do.</summary>
    public float Flutter { get; init; }

    /// <summary>The shares of a life spent appearing and disappearing.</summary>
    public (float In, float Out) Fade { get; init; } = (0.1f, 0.3f);

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Colour> Tints { get; init; } = [Colour.White];

    public override Box Bounds => Owner.ToWorld.Apply(reach);

    internal ReadOnlySpan<Particle> Alive => CollectionsMarshal.AsSpan(alive);

    internal float LargestScale => Unit * Size.Max * MathF.Max(1, Growth);

    /// <summary>The object's units in one pixel of the picture.</summary>
    float Unit => IsDrawnByOther ? 1 : 1 / Picture.PixelsPerUnit;

    public void Emit(int count)
    {
        for (var i = 0; i < count && Owner.IsActiveInScene; i++)
        {
            alive.Add(new Particle
            {
                Position = Area * new Vec2(Draw((-0.5f, 0.5f)), Draw((-0.5f, 0.5f))),
                Velocity = Vec2.FromDegrees(Draw(Direction)) * Draw(Speed),
                Life = Draw(Life),
                Size = Draw(Size),
                Spin = Draw(Spin),
                Phase = Draw((0, 360)),
                Tint = Tints[random.Next(Tints.Count)],
            });
        }
    }

    /// <summary>From the picture to the object's own space.</summary>
    internal Affine PlaceOf(in Particle particle) => Affine.Of(particle.Position,
        particle.Spin == 0 ? 0 : particle.Phase + particle.Spin * particle.Age,
        Vec2.Both(Unit * particle.Size * 1f.Mix(Growth, particle.Age / particle.Life)));

    internal Colour ColourOf(in Particle particle)
    {
        var share = particle.Age / particle.Life;
        var alpha = MathF.Min(1, MathF.Min(share / MathF.Max(Fade.In, 1e-4f), (1 - share) / MathF.Max(Fade.Out, 1e-4f)));
        return particle.Tint * Colour.WithAlpha(Alpha * alpha);
    }

    internal void Advance()
    {
        // Far from the camera nobody would see them move. Those that must end, or follow something, go on.
        if (!IsDrawnByOther && !Trails && Burst == 0 && Rate > 0 && alive.Count > 0
            && !Bounds.Overlaps(Scene.Camera.View.Grown(10, 10))) return;
        Simulate(Clock.Delta);
    }

    private protected override void Created()
    {
        base.Created();
        random = new Random((int)(Owner.X * 131 + Owner.Y * 17) + (int)Scene.Frame + Scene.Drawables.Count);
        for (var above = Owner; above is not null; above = above.Parent) IsDrawnByOther |= above is WidgetLayer;
    }

    private protected override void Activated()
    {
        const float PrefillStep = 0.1f;
        alive.Clear();
        lastPosition = Owner.Position;
        Emit(Burst);
        for (var time = 0f; Prefilled && time < Life.Max; time += PrefillStep) Simulate(PrefillStep);
    }

    void Simulate(float seconds)
    {
        var leftBehind = Trails ? Owner.ToLocal(lastPosition) : default;
        lastPosition = Owner.Position;
        reach = Box.Around(default, Area);
        foreach (ref var particle in CollectionsMarshal.AsSpan(alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Gravity * seconds) / (1 + Drag * seconds);
            var swing = Flutter == 0 ? 0 : Flutter * MathF.Sin(particle.Phase + 2 * particle.Age);
            particle.Position += leftBehind + (particle.Velocity + new Vec2(swing, 0)) * seconds;
            reach = reach.Union(Box.Around(particle.Position, default));
        }
        var margin = Picture.Size.Length * LargestScale;
        reach = reach.Grown(margin, margin);
        alive.RemoveAll(static particle => particle.Age >= particle.Life);
        owed += Rate * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    float Draw((float Min, float Max) range) => range.Min.Mix(range.Max, random.NextSingle());

    internal struct Particle
    {
        public Vec2 Position, Velocity;
        public float Age, Life, Size, Spin, Phase;
        public Colour Tint;
    }
}
