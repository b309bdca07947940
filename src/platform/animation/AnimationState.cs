namespace Pellumar.Platform;

/// <summary>
/// One state of an <see cref="AnimationMachine"/>: key frames, events and ways out. What it does not key, it leaves alone.
/// </summary>
public sealed class AnimationState(string name, float seconds = 0, bool loops = false)
{
    public string Name { get; } = name;
    public float Seconds { get; } = seconds;
    public bool Loops { get; } = loops;

    /// <summary>Seconds over which places, angles, scales and alphas blend in from wherever the last state left them.</summary>
    public float Blend { get; init; }

    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Action Call)> Events { get; } = [];
    internal List<(string State, bool AtEnd, Func<AnimationMachine, bool> When)> Exits { get; } = [];

    /// <summary>Keys any number.</summary>
    public AnimationState Value(Action<float> set, params Key[] keys) => Add(null, set, keys);

    /// <summary>Keys the local x.</summary>
    public AnimationState X(SceneObject target, params Key[] keys) => Add(() => target.LocalX, x => target.LocalX = x, keys);
    public AnimationState Y(SceneObject target, params Key[] keys) => Add(() => target.LocalY, y => target.LocalY = y, keys);

    public AnimationState Turn(SceneObject target, params Key[] keys) =>
        Add(() => target.LocalRotation, degrees => target.LocalRotation = degrees, keys);

    public AnimationState Scale(SceneObject target, params Key[] keys) =>
        Add(() => target.Scale.Y, scale => target.Scale = Vec2.Both(scale), keys);

    public AnimationState ScaleX(SceneObject target, params Key[] keys) =>
        Add(() => target.Scale.X, x => target.Scale = target.Scale with { X = x }, keys);

    public AnimationState Alpha(Graphic target, params Key[] keys) => Add(() => target.Alpha, alpha => target.Alpha = alpha, keys);
    public AnimationState Alpha(Opacity target, params Key[] keys) => Add(() => target.Alpha, alpha => target.Alpha = alpha, keys);

    /// <summary>An event: a call made as the state passes a time, on every round of a loop.</summary>
    public AnimationState At(float time, Action call)
    {
        if (time > Seconds) throw new ArgumentOutOfRangeException(nameof(time), $"State \"{Name}\" is over before {time} s.");
        Events.Insert(Events.FindLastIndex(each => each.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>Leaves for another state as soon as a condition holds.</summary>
    public AnimationState GoTo(string state, Func<AnimationMachine, bool> when)
    {
        Exits.Add((state, false, when));
        return this;
    }

    /// <summary>Leaves for another state once this one has played through, and the condition, if any, holds.</summary>
    public AnimationState Then(string state, Func<AnimationMachine, bool>? when = null)
    {
        Exits.Add((state, true, when ?? (_ => true)));
        return this;
    }

    AnimationState Add(Func<float>? get, Action<float> set, Key[] keys)
    {
        Tracks.Add(new Track(get, set, keys));
        return this;
    }

    internal sealed record Track(Func<float>? Get, Action<float> Set, Key[] Keys)
    {
        public float? BlendFrom { get; set; }
    }
}
