namespace Pellumar.Platform;

/// <summary>The game's random numbers, drawn from the stage's seed.</summary>
public static class Chance
{
    /// <summary>An integer from <paramref name="min"/> up to, but not including, <paramref name="limit"/>.</summary>
    public static int Integer(int min, int limit) => limit <= min ? min : Stage.Current.Random.Next(min, limit);

    public static float Between(float min, float max) => min + (max - min) * Stage.Current.Random.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Integer(0, choices.Count)];
}
