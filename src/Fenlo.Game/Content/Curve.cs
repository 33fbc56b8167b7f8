namespace Fenlo.Game.Content;

/// <summary>The pace of the game: how incomes and prices grow with a building's tier, which is its place in its list, from 0.</summary>
public static class Curve
{
    /// <summary>What the second and the third copy of a building cost, as multiples of the first.</summary>
    public const double SecondCopy = 8, ThirdCopy = 60;

    private const double FirstIncome = 15, IncomeGrowth = 3.2;
    private const double FirstUpgrade = 12, UpgradeGrowth = 3.7;
    private const double SecondWorker = 400, WorkerGrowth = 4.2;
    private const double FirstEnergy = 4, EnergyGrowth = 2.5;

    /// <summary>The tiers of the workers' list that go by for each one of the power plants' list.</summary>
    private const double WorkerTiersPerPlant = 1.45;

    /// <summary>A worker's base income for one cycle.</summary>
    public static double Income(int tier) => Rounded(FirstIncome * Math.Pow(IncomeGrowth, tier));

    public static double UpgradePrice(double tier) => Rounded(FirstUpgrade * Math.Pow(UpgradeGrowth, tier));

    public static double CardPrice(double tier) => Rounded(SecondWorker * Math.Pow(WorkerGrowth, tier - 1));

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
