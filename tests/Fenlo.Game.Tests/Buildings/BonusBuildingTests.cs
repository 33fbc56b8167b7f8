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
        Assert.True(play.Saves.Has(SaveKey.Float(key)));
        Assert.Equal(TimeSpan.FromHours(2), play.Main.Ledger.TimeAway.Cap);
    }
}
