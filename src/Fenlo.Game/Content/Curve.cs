namespace Fenlo.Game.Content;

/// <summary>
/// The pace of the game: how incomes and prices grow with a building's tier, which is its place in its list, from 0. After changing a
/// figure, let the playtest tool's bot play, and see when the rings open.
/// </summary>
public static class Curve
{
    private const double FirstIncome = 10, IncomeGrowth = 4;
    private const double FirstUpgrade = 15, UpgradeGrowth = 5.6;
    private const double SecondWorker = 1700, WorkerGrowth = 3.25;
    private const double FirstEnergy = 4, EnergyGrowth = 2.5;

    /// <summary>Cards also grow dearer by this power of their tier, so the waits lengthen quickly at first, then gently.</summary>
    private const double Steepness = 4.47;

    /// <summary>The tiers of the workers' list that go by for each one of the power plants' list.</summary>
    private const double WorkerTiersPerPlant = 1.45;

    /// <summary>A worker's base income for one cycle.</summary>
    public static double Income(double tier) => Rounded(FirstIncome * Math.Pow(IncomeGrowth, tier));

    public static double UpgradePrice(double tier) => Rounded(FirstUpgrade * Math.Pow(UpgradeGrowth, tier));

    /// <summary>For a tier of 1 or more.</summary>
    public static double CardPrice(double tier) => Rounded(SecondWorker * Math.Pow(WorkerGrowth, tier - 1) * Math.Pow(tier, Steepness));

    /// <summary>A power plant's base income for one cycle.</summary>
    public static double Energy(int tier) => Rounded(FirstEnergy * Math.Pow(EnergyGrowth, tier));

    /// <summary>The tier of the workers' list at whose prices a power plant is sold and upgraded.</summary>
    public static double PriceTierOfPlant(int tier) => tier * WorkerTiersPerPlant;

    /// <summary>
    /// The tier at whose price a second copy is sold. The first cards' copies stay locked for long, and would all come at once if they
    /// were cheap; the last cards' follow close behind the first copy.
    /// </summary>
    public static double PriceTierOfSecondCopy(double tier) => 2.6 + 0.87 * tier;

    public static double PriceTierOfThirdCopy(double tier) => 5.4 + 0.72 * tier;

    /// <summary>A carpenter earns and is upgraded at a lower tier, since his income goes into every apprentice's products.</summary>
    public static double TierOfCarpenter(int tier) => Math.Max(0, tier - 1.4);

    /// <summary>To two significant digits.</summary>
    private static double Rounded(double value)
    {
        var unit = Math.Pow(10, Math.Max(0, Math.Floor(Math.Log10(value)) - 1));
        return Math.Round(value / unit) * unit;
    }
}
