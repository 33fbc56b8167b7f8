using System.Text.Json;
using Fenlo.Game.Core;
using Fenlo.Platform.Storage;
using Fenlo.Playtest.Driving;

namespace Fenlo.Playtest.Stress.Kills;

/// <summary>Buys as fast as it can until it is killed, and reports what the player holds just before each commit of the save.</summary>
internal sealed class Shopper(Driver driver, Random random, TextWriter report)
{
    public const string Verb = "shop";

    /// <summary>Less than the time after which the clock hands out a dig right, which would upset the count of tokens.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(25);

    /// <summary>Each errand: the button that opens a page, and those to press on it.</summary>
    private static readonly (string Opener, string[] Buttons)[] Errands =
    [
        ("OpenBuildPage", ["Tab1Clicked", "Tab2Clicked", "BuildSender", "Buildit"]),
        ("OpenEnerjiUpgPage", ["HarcamaYap"]),
        ("OpenKutuPage", ["Anahtartiklandi", "Cristalletiklandi", "Reklamlatiklandi", "CikanEsyaTiklandi"]),
        ("OpenYem", ["itemYakala", "YakalananTikla", "Reklamizle"]),
        ("UpgradeFast", ["UpgradeFast", "SatisYap", "Collectit"]),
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
            driver.TryTap(opener);
            for (var i = 0; i < 4; i++)
            {
                Press(buttons);
            }

            Press(["Buildit", "Closeit", "Collectit", "CikanEsyaTiklandi", "YakalananTikla"]);
        }
    }

    private void Press(string[] names)
    {
        if (driver.ButtonsInReach().Where(button => names.Contains(button.Name)).ToList() is { Count: > 0 } buttons
            && random.Pick(buttons, _ => 1) is var button && driver.TryReach(button))
        {
            driver.Hold(button, random.Magnitude(0.02, 1));
        }

        // Minimising writes the file at once, so that many kills fall in the middle of a write.
        if (random.OneIn(2))
        {
            driver.Away(TimeSpan.Zero);
        }

        driver.Wait(random.Magnitude(0.05, 2));
    }
}
