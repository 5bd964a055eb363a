namespace Brevika.Platform;

/// <summary>The game's random numbers, all from the run's one seed.</summary>
public static class Chance
{
    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when the range is empty.</summary>
    public static int Between(int min, int max) => max <= min ? min : Engine.Current.Random.Next(min, max);

    public static float Between(float min, float max) => float.Lerp(min, max, Engine.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> items) => items[Between(0, items.Count)];
}
