namespace Fenlo.Playtest.Stress;

internal static class Chance
{
    public static bool OneIn(this Random random, int cases) => random.Next(cases) == 0;

    public static T Pick<T>(this Random random, params IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T Pick<T>(this Random random, IReadOnlyList<T> items, Func<T, double> weight)
    {
        var left = random.NextDouble() * items.Sum(weight);
        return items.FirstOrDefault(item => (left -= weight(item)) < 0, items[^1]);
    }

    /// <summary>A number of which every order of magnitude is as likely as any other.</summary>
    public static double Magnitude(this Random random, double least, double most) => least * Math.Pow(most / least, random.NextDouble());
}
