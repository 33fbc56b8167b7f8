namespace Fenlo.Playtest.Gallery.Tours;

/// <summary>
/// A walk through some of the game's pages. It is given a game that has just been started, and yields a name whenever there is something
/// to look at. The gallery takes a picture there, and the tests check that every label fits.
/// </summary>
public sealed record Tour(string Name, Func<Driver, IEnumerable<string>> Walk)
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("shell", ShellTour.Walk),
        new("guide", GuideTour.Walk),
        new("production", ProductionTour.Walk),
        new("village", VillageTour.Walk),
        new("accessories", AccessoryTour.Walk),
        new("claw", ArcadeTour.Claw),
        new("coin-drop", ArcadeTour.CoinDrop),
        new("economy", EconomyTour.Walk),
        new("menu", MenuTour.Walk),
        new("quests", RewardsTours.Quests),
        new("offers", RewardsTours.Offers),
    ];

    /// <summary>Walks in a language, pausing at each stop until its page has popped in.</summary>
    public IEnumerable<(string Name, Driver Driver)> Stops(DriverOptions options, int language)
    {
        using var driver = new Driver(options with { DataFolder = null, SystemLanguage = new(Lang.Languages[language].IsoCode) });
        foreach (var stop in Walk(driver))
        {
            driver.Wait(0.25);
            yield return ($"{Name}-{stop}", driver);
        }
    }
}
