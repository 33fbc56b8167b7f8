/*
 * Checks the shelf where finished products wait to be sold by a tap or by themselves. Stocked
 * gives most tests a shelf with no money and no chance of a rare item, so that each sum follows
 * from prices of 100. Beyond six items the oldest are crowded out and sell themselves after a
 * second and a half, normally at half price. The tests play up to just before or just after that
 * moment.
 */
using Fenlo.Game.Production;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Tests.Production;

public sealed class ShelfTests
{
    /// <summary>
    /// Ten items leave four crowded out. They sell at half price, 50 each, and carry the mark; a
    /// bonus of 0.5 brings them back to 100 and takes the mark away.
    /// </summary>
    [Theory]
    [InlineData(0, 4 * 50, true)]
    [InlineData(0.5f, 4 * 100, false)]
    public void All_but_the_six_newest_sell_themselves_a_second_and_a_half_later(float bonus, double paid, bool marked)
    {
        using var play = Stocked(10, out var shelf);
        play.Game.Bundle_OtomatikOlarakTamFiyattanSat = bonus;
        var newest = shelf.Items.TakeLast(6).ToList();

        play.Wait(1.4);
        Assert.Equal((0, marked ? 4 : 0), (play.Game.Para, play.Texts().Count(text => text == "-50%")));
        play.Wait(0.2);

        Assert.Equal(paid, play.Game.Para);
        Assert.Equal(newest, shelf.Items);
        Assert.Equal(4, play.Main.Ledger.DailyQuests[DailyQuest.Gorev_UrunSat]);
    }

    [Fact]
    public void A_tap_fetches_the_full_price_once_even_for_an_item_that_is_crowded_out()
    {
        using var play = Stocked(7, out var shelf);
        var oldest = shelf.Items[0];
        play.Wait(1);

        play.Tap(oldest.Card);
        // The item is already sold, so this second call must pay nothing. The two seconds after it
        // run past the moment at which the item would have sold itself.
        oldest.SatisYap(clicked: true);
        play.Wait(2);

        Assert.Equal((100, 6), (play.Game.Para, shelf.Items.Count));
    }

    [Fact]
    public void A_sale_moves_no_other_card_but_the_crowded_out_one_which_keeps_its_seconds()
    {
        using var play = Stocked(7, out var shelf);
        var cards = shelf.Items.Select(item => item.Card).ToList();
        play.Wait(1);
        // The rectangles are those of the last layout, so it is run before they are read, here and
        // after the sale.
        play.Main.Layout();
        var places = cards.ConvertAll(card => card.Rect);

        play.Tap(cards[3]);
        play.Wait(5);
        play.Main.Layout();

        // The crowded-out card takes the place that the sold one left, and the others stay where
        // they were.
        Assert.Equal([places[3], places[1], places[2], places[4], places[5], places[6]], shelf.Items.Select(item => item.Card.Rect));
        Assert.DoesNotContain("-50%", play.Texts());

        // This makes seven again. The oldest had used up one of its one and a half seconds before
        // the sale, so 0.6 more are enough and its 50 joins the 100 from the tap.
        shelf.UrunBas(Products.All[0], 100, level: 1);
        play.Wait(0.6);
        Assert.Equal(150, play.Game.Para);
    }

    [Fact]
    public void A_rare_item_is_worth_ten_times_as_much_and_leaves_no_mark_on_the_next()
    {
        using var play = Stocked(0, out var shelf);
        List<(CikanUrunBilgi, bool)> sales = [];
        shelf.Sold += (product, rare) => sales.Add((product, rare));

        // The chance is one more than the guild value, out of 99: 98 makes the first item surely
        // rare, and -1 makes the second surely plain. They bring 1,000 and 100.
        foreach (var (chance, product) in new[] { (99, Products.All[5]), (0, Products.All[9]) })
        {
            play.Game.Bundle_EnderEsyaYapimiArttir = chance - 1;
            shelf.UrunBas(product, 100, level: 7);
            Assert.Contains("7 lvl", play.Texts());
            Assert.Equal(chance > 0, play.Texts().Contains("Rare"));
            play.Tap("SatisYap");
        }

        Assert.Equal(1100, play.Game.Para);
        Assert.Equal([(Products.All[5], true), (Products.All[9], false)], sales);
        Assert.Equal(1, play.Main.Ledger.DailyQuests[DailyQuest.Gorev_EnderEsyaSat]);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 11)]
    public void One_product_in_99_comes_out_rare_and_the_master_guild_makes_it_eleven(float guild, int in99)
    {
        const int Shelved = 99 * 400;
        using var play = Stocked(0, out var shelf);
        play.Game.Bundle_EnderEsyaYapimiArttir = guild;
        var rare = 0;
        shelf.Sold += (_, isRare) => rare += isRare ? 1 : 0;

        for (var i = 0; i < Shelved; i++)
        {
            shelf.UrunBas(Products.All[0], 1, level: 1);
            // Sold at once, so the new item is the only one on the shelf and none is ever crowded
            // out.
            shelf.Items[0].SatisYap(clicked: true);
        }

        // Five standard deviations either way.
        Assert.Equal(in99 * 400, rare, tolerance: 5 * Math.Sqrt(Shelved * in99 / 99.0 * (1 - in99 / 99.0)));
        // Each item pays 1 and a rare one 10, which is 9 more.
        Assert.Equal(Shelved + 9 * rare, play.Game.Para);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_arrow_shows_only_to_a_player_with_one_apprentice_and_goes_with_its_item(int apprentices, bool shown)
    {
        using var play = Play.Returning(saves => Villages.Build(saves, Enumerable.Repeat("Zimparaci", apprentices)));
        var arrow = play.Main.Shell.Layers.Hud.Children.OfType<SatisCanvasView>().Single()._sellGuide;
        play.Main.Production.Shelf.UrunBas(Products.All[0], 100, level: 1);
        Assert.Equal(shown, arrow.IsShown);

        play.Tap("SatisYap");
        Assert.False(arrow.IsShown);
    }

    /// <summary>No money, no workers, and some items worth 100 of which none is rare.</summary>
    private static Play Stocked(int items, out SatisCanvas shelf)
    {
        var play = Play.Returning(saves => saves.Save(GameManager.MoneyKey, 0));
        // Takes away the one chance in 99 that remains at a value of 0.
        play.Game.Bundle_EnderEsyaYapimiArttir = -1;
        shelf = play.Main.Production.Shelf;
        for (var i = 0; i < items; i++)
        {
            shelf.UrunBas(Products.All[i], 100, level: 1);
        }

        return play;
    }
}
