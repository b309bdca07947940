namespace Pellumar.Platform;

/// <summary>The lights that reach the view in this frame, and what they add up to at a point.</summary>
sealed class Lighting
{
    readonly List<Lamp> lamps = [], near = [];

    /// <summary>The light where no lamp reaches.</summary>
    public Colour Ambient { get; private set; }

    public void Gather(Scene scene, Box view)
    {
        lamps.Clear();
        Colour? ambient = null;
        foreach (var light in scene.Lights)
        {
            if (!light.IsRunning) continue;
            if (light.Radius <= 0)
                ambient = Add(ambient ?? Colour.Black, light.Night.Mix(light.Colour, light.Intensity), MathF.Max(1, light.Intensity));
            else if (new Lamp(light.Owner.Position, light.Radius, light.Colour, light.Intensity) is { Intensity: > 0.01f } lamp
                && lamp.Reach.Overlaps(view)) lamps.Add(lamp);
        }
        var (r, g, b, _) = ambient ?? Colour.White;
        Ambient = new Colour(MathF.Min(r, 1), MathF.Min(g, 1), MathF.Min(b, 1));
        if (Ambient is { R: >= 0.98f, G: >= 0.98f, B: >= 0.98f }) lamps.Clear();
    }

    /// <summary>
    /// Picks the lamps that <see cref="At"/> will sum, and gives the radius of the smallest; null if none reaches the box.
    /// </summary>
    public float? Focus(Box box)
    {
        near.Clear();
        float? smallest = null;
        foreach (var lamp in lamps)
        {
            if (!lamp.Reach.Overlaps(box)) continue;
            near.Add(lamp);
            smallest = MathF.Min(smallest ?? lamp.Radius, lamp.Radius);
        }
        return smallest;
    }

    public Colour At(Vec2 point)
    {
        var sum = Ambient;
        foreach (var lamp in near)
        {
            var way = point - lamp.Position;
            var left = 1 - way.Dot(way) / (lamp.Radius * lamp.Radius);

            // A lamp fills a share of the darkness that is left, so a pool of light has no hard rim where it reaches full brightness.
            var darkness = new Colour(1 - sum.R, 1 - sum.G, 1 - sum.B);
            if (left > 0) sum = Add(sum, lamp.Colour * darkness, float.Tanh(1.5f * lamp.Intensity * left * left));
        }
        return sum;
    }

    static Colour Add(Colour sum, Colour light, float strength) =>
        new(sum.R + light.R * strength, sum.G + light.G * strength, sum.B + light.B * strength);

    readonly record struct Lamp(Vec2 Position, float Radius, Colour Colour, float Intensity)
    {
        public Box Reach => Box.Around(Position, Vec2.Both(2 * Radius));
    }
}
