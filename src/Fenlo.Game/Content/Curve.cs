namespace Fenlo.Game.Content;

/// <summary>The pace of the game: how incomes and prices grow with a building's tier, which is its place in its list, from 0.</summary>
public static class Curve
{
    /// <summary>The second and the third copy of a building cost as much as the first copy of one so many tiers further on.</summary>
    public const double SecondCopy = 1.2, ThirdCopy = 2.1;

    private static double V(string n, double d) => Environment.GetEnvironmentVariable(n) is { } v ? double.Parse(v, System.Globalization.CultureInfo.InvariantCulture) : d;
    private static readonly double FirstIncome = V("B", 8), IncomeGrowth = V("G", 4);
    private static readonly double FirstUpgrade = V("P", 12), UpgradeGrowth = V("U", 5.4);
    private static readonly double SecondWorker = V("C", 500), WorkerGrowth = V("W", 3.6), Steepness = V("R", 3.6);
    private const double FirstEnergy = 4, EnergyGrowth = 2.5;

    /// <summary>The tiers of the workers' list that go by for each one of the power plants' list.</summary>
    private const double WorkerTiersPerPlant = 1.45;

    /// <summary>A worker's base income for one cycle.</summary>
    public static double Income(int tier) => Rounded(FirstIncome * Math.Pow(IncomeGrowth, tier));

    public static double UpgradePrice(double tier) => Rounded(FirstUpgrade * Math.Pow(UpgradeGrowth, tier));

    public static double CardPrice(double tier) => Rounded(SecondWorker * Math.Pow(WorkerGrowth, tier - 1) * Math.Pow(tier, Steepness));

    /// <summary>A power plant's base income for one cycle.</summary>
    public static double Energy(int tier) => Rounded(FirstEnergy * Math.Pow(EnergyGrowth, tier));

    /// <summary>The tier of the workers' list at whose prices a power plant is sold and upgraded.</summary>
    public static double PriceTierOfPlant(int tier) => tier * WorkerTiersPerPlant;

    /// <summary>To two significant digits.</summary>
    private static double Rounded(double value)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 1));
        return Math.Round(value / unit) * unit;
    }
}
