namespace Pellumar.StoryA;

/// <summary>Dissolves a place's horizon in over the one before as the camera arrives, and puts it away once the next has covered it.</summary>
public sealed class HorizonFade : Behaviour
{
    /// <summary>Units to either side of a border over which the horizons mix.</summary>
    const float Blend = 4;

    Sprite[] sprites = [];

    public required float From { get; init; }
    public required float To { get; init; }

    protected override void OnCreated() => sprites = [.. Owner.All<Sprite>()];

    protected override void OnLateFrame()
    {
        var x = Scenes.Active.Camera.Owner.X;
        var alpha = x > To + Blend ? 0 : Math.Clamp((x - From + Blend) / (2 * Blend), 0, 1);
        foreach (var sprite in sprites) (sprite.Alpha, sprite.ComesSoon) = (alpha, x < From && x > From - 5 * Blend);
    }
}
