using System.Text.Json;
using Fenlo.Game.Buildings;

namespace Fenlo.Playtest.Stress.Kills;

/// <summary>Buys as fast as it can until it is killed, and reports what the player holds just before each commit of the save.</summary>
internal sealed class Shopper(Driver driver, Random random, TextWriter report)
{
    public const string Verb = "shop";

    private const string Carpenter = "the carpenter's plot";

    /// <summary>Less than the time after which the clock hands out a dig right, which would upset the count of tokens.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(25);

    /// <summary>Each errand: what opens its page, if it has one, and the buttons to press there.</summary>
    private static readonly (string? Opener, string[] Buttons)[] Errands =
    [
        ("OpenBuildPage", ["Tab1Clicked", "Tab2Clicked", "BuildSender", "Buildit"]),
        ("OpenEnerjiUpgPage", ["HarcamaYap"]),
        ("OpenKutuPage", ["Anahtartiklandi", "Cristalletiklandi", "Reklamlatiklandi", "CikanEsyaTiklandi"]),
        ("OpenYem", ["itemYakala", "YakalananTikla", "Reklamizle"]),
        (null, ["UpgradeFast", "SatisYap"]),
        (Carpenter, ["UpgradeBtn", "LeftRight"]),
        (Carpenter, ["UpgradeBtn"]),
    ];

    public static void Endow(SaveStore saves)
    {
        Villages.Middle(saves);
        saves.Save(GameManager.MoneyKey, 1e13);
        saves.Save(GameManager.EnergyKey, 1e9);
        saves.Save(GameManager.CrystalKey, 100_000);
        saves.Save(GameManager.ChestKeysKey, 3);
        saves.Save(GameManager.CouponsKey, 1000);
    }

    public void Shop()
    {
        void Report() => report.WriteLine(JsonSerializer.Serialize(Holdings.Live(driver)));

        using var reporting = driver.Saves.Join(Report);
        var end = driver.Clock.GetUtcNow() + LongestLife;
        driver.WaitUntilReady();
        Report();
        while (driver.Clock.GetUtcNow() < end)
        {
            var (opener, buttons) = random.Pick(Errands);
            LeavePage();
            Open(opener);
            for (var i = 0; i < 4; i++)
            {
                Press(buttons);
            }
        }
    }

    /// <summary>It presses nothing else on the way, since any other reward would upset the count of tokens.</summary>
    private void LeavePage()
    {
        while (!driver.IsReady || driver.Game.PageAcildi)
        {
            Press(["Buildit", "Collectit", "CikanEsyaTiklandi", "YakalananTikla", driver.Main.Shell.Pages.Current?.Frame.CloseButton.Name]);
        }
    }

    private void Open(string? opener)
    {
        if (opener == Carpenter)
        {
            driver.Plot(Rings.CarpenterPlot);
        }
        else if (opener is not null)
        {
            driver.Tap(opener);
        }
    }

    private void Press(IEnumerable<string?> names)
    {
        if (driver.ButtonsInReach().Where(button => names.Contains(button.Name)).ToList() is { Count: > 0 } buttons
            && random.Pick(buttons) is var button && driver.TryReach(button))
        {
            driver.Hold(button, random.Magnitude(0.02, 0.6));
        }

        // Minimising writes the file at once, so that there are many writes to be killed in.
        if (random.OneIn(2))
        {
            driver.Away(TimeSpan.Zero);
        }

        driver.Wait(random.Magnitude(0.05, 2));
    }
}
