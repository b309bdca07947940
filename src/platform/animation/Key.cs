namespace Pellumar.Platform;

/// <summary>A key frame. Write it as <c>(seconds, value)</c> or <c>(seconds, value, Easing.Out)</c>.</summary>
public readonly record struct Key(float Time, float Value, Easing Easing = Easing.Smooth)
{
    public static implicit operator Key((double Time, double Value) key) => new((float)key.Time, (float)key.Value);
    public static implicit operator Key((double Time, double Value, Easing Easing) key) =>
        new((float)key.Time, (float)key.Value, key.Easing);

    /// <summary>The value of a run of keys at a time; before the first and after the last it stands still.</summary>
    public static float Sample(ReadOnlySpan<Key> keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return from.Value + (to.Value - from.Value) * to.Shape((time - from.Time) / (to.Time - from.Time));
        }
        return keys[^1].Value;
    }

    float Shape(float t) => Easing switch
    {
        Easing.Smooth => t * t * (3 - 2 * t),
        Easing.In => t * t,
        Easing.Out => t * (2 - t),
        Easing.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
