/*
 * Buys boosts on the energy page and compares the percentages, the energy left and the texts on
 * the rows. OnThePage prepares a returning village with the given energy and opens the page, so
 * each test begins with the rows in view. A level costs the start price times 1.06 to the power of
 * that level, and adds the row's ArtacakYuzde to its boost.
 */
namespace Fenlo.Game.Tests.Buildings;

public sealed class BoostTests
{
    [Fact]
    public void Each_row_raises_its_own_boost_for_its_price_and_for_good()
    {
        using var play = OnThePage(energy: 1e6);
        for (var row = 1; row <= Boosts.All.Count; row++)
        {
            play.Tap("HarcamaYap", row);
        }

        // The values are read after a reload, so they must come from the saves.
        play.Return();
        play.Tap("OpenEnerjiUpgPage");

        Assert.All(Enum.GetValues<Boost>(), boost =>
            Assert.Equal(Boosts.All.Single(type => type.NeyinEnerjisi == boost).ArtacakYuzde, play.Game[boost]));
        Assert.Equal(1.06 * Boosts.All.Sum(type => type.BaslangicFiyati), 1e6 - play.Game.Enerji, 0.01);
        Assert.Equal(Boosts.All.Count, play.Texts().Count(text => text == "Lv. 1"));
    }

    [Fact]
    public void A_held_button_buys_until_the_energy_is_short()
    {
        var first = Boosts.All[0];
        // 1.06, 1.1236 and 1.191016 are the first three powers of 1.06. The 1 left over is short
        // of the fourth price, so the hold must stop there.
        using var play = OnThePage(energy: first.BaslangicFiyati * (1.06 + 1.1236 + 1.191016) + 1);

        play.Hold("HarcamaYap", 1);

        Assert.Equal(3 * first.ArtacakYuzde, play.Game[first.NeyinEnerjisi]);
        Assert.Equal(1, play.Game.Enerji, 0.01);
        Assert.True(play.Main.Shell.Top.View._kaynakyok.Active);
        Assert.Contains($"{Sprites.Energy} Not Enough Source", play.Texts());
    }

    /// <summary>
    /// A start price of 100 gives 106 and then 112.36, shown as 112.
    /// </summary>
    [Theory]
    [InlineData(Boost.GenelKazancArtisi, "+0%", "16", "+1%", "17")]
    [InlineData(Boost.MiniChestArtis, "+0.00%", "106", "+0.50%", "112")]
    public void A_row_shows_its_level_its_percentage_and_the_price_of_the_next_level(
        Boost boost, string percentBefore, string priceBefore, string percentAfter, string priceAfter)
    {
        using var play = OnThePage(energy: 1000);
        var row = play.Main.Economy.Boosts.Rows.Single(row => row.Type.NeyinEnerjisi == boost).View;
        Assert.Equal(("Lv. 0", percentBefore, $"{Sprites.Energy} {priceBefore}"), (row.lvl.Text, row._suanyuzdekac.Text, row.Buy.Caption.Text));

        play.Tap(row.Buy);

        Assert.Equal(("Lv. 1", percentAfter, $"{Sprites.Energy} {priceAfter}"), (row.lvl.Text, row._suanyuzdekac.Text, row.Buy.Caption.Text));
    }

    [Fact]
    public void The_last_unit_of_energy_pays_for_a_level()
    {
        var first = Boosts.All[0];
        using var play = OnThePage(energy: first.BaslangicFiyati * 1.06f);

        play.Tap("HarcamaYap", 1);

        Assert.Equal(first.ArtacakYuzde, play.Game[first.NeyinEnerjisi]);
        Assert.Equal(0, play.Game.Enerji);
    }

    [Fact]
    public void The_cutting_speed_stops_while_a_chop_still_takes_time()
    {
        const float StatuePercent = 30;
        var (index, speed) = Boosts.All.Index().Single(row => row.Item.NeyinEnerjisi == Boost.OduncuSuresi);
        using var play = OnThePage(energy: 1e30);

        // Find is indexed from 0, as Index is, while Tap counts rows from 1. With 1e30 energy the
        // level limit ends the hold, not the price.
        play.Hold(play.Find("HarcamaYap")[index], 30);

        Assert.Equal(speed.maxupgrade * speed.ArtacakYuzde, play.Game.Enerji_OduncuSuresi, 0.01);
        // The statue's 30 comes on top: the two together may reach at most 90 percent.
        Assert.InRange(play.Game.Enerji_OduncuSuresi + StatuePercent, 0, 90);
    }

    private static Play OnThePage(double energy)
    {
        var play = Play.Returning(saves =>
        {
            Villages.Build(saves, "Cicek");
            saves.Save(GameManager.EnergyKey, energy);
        });
        play.Tap("OpenEnerjiUpgPage");
        return play;
    }
}
