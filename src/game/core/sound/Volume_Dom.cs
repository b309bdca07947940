namespace Pellumar.Core;

/// <summary>A zone in which the music ducks, more as the player nears its middle.</summary>
public sealed class Volume_Dom : Behaviour
{
    /// <summary>What the music takes off its volume. All zones share it, and it keeps the last value written.</summary>
    public static float Audio_Minus;

    /// <summary>Half the zone's width.</summary>
    public float Detect_range;

    /// <summary>The deepest ducking, as a share of the effects' volume.</summary>
    public float Min_Audio_Volume;

    SceneObject Player = null!;

    protected override void OnFirstEnabled() => Player = GameManager_.Player;

    protected override void OnFrame()
    {
        var distance = MathF.Abs(Owner.X - Player.X);
        if (distance <= Detect_range) Audio_Minus = MathF.Min(1 - distance / Detect_range, Min_Audio_Volume * AudioManager.EffectsLevel);
    }
}
