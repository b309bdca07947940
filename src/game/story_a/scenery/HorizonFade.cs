namespace Pellumar.StoryA;

/// <summary>
/// Sweeps a place's horizon in over the one before as the camera arrives, from the side she flies towards, and puts it away once
/// the next has covered it.
/// </summary>
public sealed class HorizonFade : Behaviour
{
    /// <summary>Units to either side of a border over which the horizons mix.</summary>
    const float Blend = 4;

    /// <summary>The share of the view's width over which the new horizon fades into the old.</summary>
    const float Soft = 0.35f;

    Sprite[] sprites = [];

    public required float From { get; init; }
    public required float To { get; init; }

    protected override void OnCreated() => sprites = [.. Owner.All<Sprite>()];

    protected override void OnLateFrame()
    {
        var x = Scenes.Active.Camera.Owner.X;
        var arrived = Math.Clamp((x - From + Blend) / (2 * Blend), 0, 1);
        var shown = arrived > 0 && x <= To + Blend;

        // Its soft edge enters at the right of the view and leaves at the left, where the new horizon is then whole.
        var edge = 1 - arrived * (1 + Soft);
        (float, float)? sweep = arrived < 1 ? (edge, edge + Soft) : null;
        var comesSoon = x < From && x > From - 5 * Blend;
        foreach (var sprite in sprites) (sprite.Alpha, sprite.Sweep, sprite.ComesSoon) = (shown ? 1 : 0, sweep, comesSoon);
    }
}
