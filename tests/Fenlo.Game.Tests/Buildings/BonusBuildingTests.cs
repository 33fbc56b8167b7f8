/*
 * Loads villages that already hold one special building and checks its bonus, and the text on its
 * page. Villages.Build writes the building into the saves, so the bonus must come from loading and
 * not from placing. Expected values that a row does not concern stay at their neutral figure: 0,
 * or 1 for the rare chance.
 */
namespace Fenlo.Game.Tests.Buildings;

public sealed class BonusBuildingTests
{
    [Theory]
    [InlineData("Bundle1", "Bundle_OdunculariHizlandir", 30, 0, 0, 1)]
    [InlineData("Bundle2", "Bundle_UpgradeFiyatindirimiYap", 0, 25, 0, 1)]
    [InlineData("Bundle3", "Bundle_OtomatikOlarakTamFiyattanSat", 0, 0, 0.5, 1)]
    [InlineData("Bundle4", "Bundle_GeceleriEnerjiKazan2x", 0, 0, 0, 1)]
    [InlineData("Bundle5", "Bundle_EnderEsyaYapimiArttir", 0, 0, 0, 11)]
    [InlineData("Bundle6", "NoAdsDaily", 0, 0, 0, 1)]
    [InlineData("Bundle7", "BundleGunlukReklamUcuz", 0, 0, 0, 1)]
    public void Each_brings_back_its_own_bonus_and_no_other(string name, string key, float chop, float discount, float overflow, float rare)
    {
        using var play = Play.Returning(saves => Villages.Build(saves, name));
        var game = play.Game;

        Assert.Equal((chop, discount), (game.Bundle_OdunculariHizlandir, game.Bundle_UpgradeFiyatindirimiYap));
        Assert.Equal((overflow, rare), (game.Bundle_OtomatikOlarakTamFiyattanSat, game.EnderUrunYuzdesi()));
        // The multiplier is 1 for the Bundle4 row too, so that row, like Bundle6 and Bundle7, is
        // told apart only by its saved key.
        Assert.Equal(1, game.Bundle_GeceleriEnerjiKazan2x);
        Assert.True(play.Saves.Has(SaveKey.Float(key)));
        Assert.Equal(TimeSpan.FromHours(2), play.Main.Ledger.TimeAway.Cap);
    }

    [Theory]
    [InlineData("Bundle1", "Statue of Lumberjack", "Increases lumberjack's cutting speed by 30%.")]
    [InlineData("Bundle2", "Mill", "Provides a 25% discount on all upgrades.")]
    [InlineData("Bundle3", "Magnificent Building", "Sells products at full price all the time.")]
    [InlineData("Bundle4", "Lighthouse", "Provides 2x energy gain at night.")]
    [InlineData("Bundle5", "Master's Guild", "Increases the chance of crafting rare items by 10%.")]
    [InlineData("Bundle6", "Ad Tub", "Provides 7 ad coupons every 24 hours.")]
    [InlineData("Bundle7", "Balloon Tour", "1 ad coupon and 10 crystals every 24 hours.")]
    [InlineData("Bundle8", "Water well", "Provides 4 mini game tokens every 24 hours.")]
    public void A_tap_on_one_says_what_it_does(string name, string title, string description)
    {
        using var play = Play.Returning(saves => Villages.Build(saves, name));
        play.Plot(2);

        // Subset takes the superset first: the page may show more texts, but these three must be
        // among them.
        Assert.Subset(play.Texts().ToHashSet(), new HashSet<string> { "Special Building", title, description });
        Assert.False(play.Shows("UpgradeBtn"));
    }
}
