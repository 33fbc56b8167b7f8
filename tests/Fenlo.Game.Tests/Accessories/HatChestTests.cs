/*
 * Plays the hat chest from opening to collecting, for each way of paying: keys, crystals, coupons
 * and adverts. Most tests start in AtTheChest, which saves a village with the chest's building and
 * opens its page; a button then opens a chest, a tap collects the hat, and Closeit leaves. The
 * checks cover what is spent, what is saved if the player leaves early, and how the hourly
 * allowance refills. Two tests drive HatDraw directly, with an in-memory save and a seeded Random,
 * to find out which hats it can give.
 */
using Fenlo.Game.Accessories;
using Fenlo.Game.Accessories.Chest;
using Fenlo.Game.Rewards.Adverts;
using Fenlo.Game.Rewards.Quests;

namespace Fenlo.Game.Tests.Accessories;

public sealed class HatChestTests
{
    private const int ChestPlot = 2;
    private const string Key = "Anahtartiklandi", Crystals = "Cristalletiklandi", Advert = "Reklamlatiklandi";

    [Fact]
    public void The_first_chest_gives_the_furniture_makers_hat_and_holds_the_page_until_it_is_collected()
    {
        using var play = AtTheChest(keys: 1);
        // With a key in hand the page does not offer the advert.
        Assert.False(play.Shows(Advert));
        play.Tap(Key);
        // This press comes while the chest is opening and must do nothing, or the hat's lines
        // would not be there to read afterwards.
        play.Tap("Closeit");
        play.Wait(0.3);
        string[] lines = ["NEW", "Level 1", "1/5", "+10%", "Furniture Maker Increase Production Speed"];
        Assert.All(lines, line => Assert.Contains(line, play.Texts()));

        play.Tap("CikanEsyaTiklandi");

        // This press comes a little under half a second after the collect.
        play.Wait(0.15);
        play.Tap("Closeit");
        // The press so soon after the collect is ignored, and the next one closes the page. Both
        // results depend on the short wait above.
        Assert.True(play.Game.PageAcildi);
        play.Tap("Closeit");
        Assert.False(play.Game.PageAcildi);
        Assert.Equal((0, 1), (play.Game.KutuAnahar, play.Main.Ledger.DailyQuests[DailyQuest.Gorev_KutuAc]));
        Assert.Equal([2], Hats(play).Where(hat => hat.Owned).Select(hat => hat.Numarasi));
    }

    /// <summary>
    /// Five copies make a level. The chest adds one copy to those before it, so 44 become 45: nine
    /// levels above the first, with none left over. The bonus starts at 10 percent and gains 5 a
    /// level, so level 10 gives 10 + 9 * 5 = 55.
    /// </summary>
    [Theory]
    [InlineData(1, null, "Level 1", "2/5", "+10%")]
    [InlineData(4, "LEVEL +", "Level 2", "0/5", "+15%")]
    [InlineData(44, "LEVEL +", "Level 10", "0/5", "+55%")]
    public void Copies_raise_a_hats_level(int copiesBefore, string? badge, params string[] lines)
    {
        // Hat 2 is prepared because it is the one the first chest gives.
        using var play = AtTheChest(keys: 1, saves => Find(new Sapka(2, saves), copiesBefore));
        play.Tap(Key);
        play.Wait(0.6);
        Assert.All(lines, line => Assert.Contains(line, play.Texts()));
        // With neither badge on the page this gives null, as the first row expects; with both it
        // throws.
        Assert.Equal(badge, play.Texts().SingleOrDefault(text => text is "NEW" or "LEVEL +"));
    }

    /// <summary>
    /// One crystal short buys nothing and shows a message, and exactly a hundred is enough.
    /// </summary>
    [Theory]
    [InlineData(99, 99, 0)]
    [InlineData(100, 0, 1)]
    public void A_chest_costs_a_hundred_crystals_and_closing_the_game_on_it_loses_nothing(int crystals, int left, int hats)
    {
        using var play = AtTheChest(keys: 0, saves => saves.Save(GameManager.CrystalKey, crystals));
        play.Tap(Crystals);
        Assert.Equal(hats == 0, play.Texts().Contains("<sprite index=2> Not Enough Source"));
        // The game is left without collecting, so the hat, the price and the quest must have been
        // saved when the chest was opened.
        play.Return();
        Assert.Equal((left, hats), (play.Game.Crystal, Hats(play).Sum(hat => hat.sapkaBulunanExp)));
        Assert.Equal(hats, play.Main.Ledger.DailyQuests[DailyQuest.Gorev_KutuAc]);
    }

    [Fact]
    public void An_opening_that_was_cut_short_is_shown_at_the_next_visit()
    {
        using var play = AtTheChest(keys: 2);
        play.Tap(Key);
        // The page is closed in the middle of the opening. The next visit must show that same hat
        // without spending the second key or giving another copy.
        play.Main.Shell.Pages.PageKapandi();
        play.Tap("OpenKutuPage");
        Collect(play);
        play.Tap("Closeit");
        Assert.Equal((false, 1, 1), (play.Game.PageAcildi, play.Game.KutuAnahar, Hats(play).Sum(hat => hat.sapkaBulunanExp)));
    }

    [Fact]
    public void Coupons_and_adverts_open_three_chests_an_hour_even_if_one_is_skipped()
    {
        using var play = AtTheChest(keys: 0, saves => saves.Save(GameManager.CouponsKey, 1));
        // The single coupon pays for the first chest, so there is no advert to wait for. The
        // second is paid by a watched advert. The third advert is skipped and gives no hat, but
        // still uses up the last of the three.
        play.Tap(Advert);
        Collect(play);
        play.Tap(Advert);
        play.Wait(AdsService.InterludeSeconds);
        Collect(play);
        play.Tap(Advert);
        play.Tap("SkipAdvert");
        play.Wait(AdsService.InterludeSeconds);
        Assert.Equal((0, 2), (play.Game.ReklamKuponu, Hats(play).Sum(hat => hat.sapkaBulunanExp)));

        play.Return();
        play.Plot(ChestPlot);
        // After 58 minutes and a few seconds the hour is not over; two more minutes take it past
        // the end. The waits give the page time to check.
        play.Clock.Move(TimeSpan.FromMinutes(58));
        play.Wait(3);
        Assert.False(play.Shows(Advert));
        play.Clock.Move(TimeSpan.FromMinutes(2));
        play.Wait(3);
        Assert.True(play.Shows(Advert));
        Assert.Equal(3, play.Saves.Load(ChestAllowance.LeftKey));
    }

    [Fact]
    public void A_new_advert_window_begins_at_the_check_that_refills_the_allowance()
    {
        using var play = AtTheChest(keys: 0, saves => saves.Save(GameManager.CouponsKey, 3));

        // The window of the first start is long over, so the page's next check begins a new one.
        play.Clock.Move(TimeSpan.FromMinutes(90));
        play.Wait(2);
        for (var chest = 0; chest < 3; chest++)
        {
            play.Tap(Advert);
            Collect(play);
        }

        // The hour counts from the refill at 90 minutes, so at 149 there is still nothing. Windows
        // counted in whole hours from the first start would have refilled at 120.
        play.Clock.Move(TimeSpan.FromMinutes(59));
        play.Wait(2);
        Assert.False(play.Shows(Advert));
        play.Clock.Move(TimeSpan.FromMinutes(1));
        play.Wait(2);
        Assert.True(play.Shows(Advert));
    }

    [Fact]
    public void Opening_the_chest_puts_out_the_dot_that_new_keys_lit()
    {
        using var play = AtTheChest(keys: 0);
        play.Tap("Closeit");
        // The key is added after the page is closed, and the dot has to be lit before the visit
        // that puts it out.
        play.Game.KutuAnahar++;
        play.WaitUntil(() => play.Main.Shell.Dots.IsLit(Dot.Keys));
        play.Plot(ChestPlot);
        Assert.False(play.Main.Shell.Dots.IsLit(Dot.Keys));
    }

    [Theory]
    [InlineData(Key, 1)]
    [InlineData(Crystals, 0)]
    [InlineData(Advert, 0)]
    public void A_chest_with_no_hat_to_give_takes_nothing(string button, int keys)
    {
        using var play = AtTheChest(keys, saves =>
        {
            saves.Save(GameManager.CrystalKey, 100);
            saves.Save(GameManager.CouponsKey, 1);
            // Without this flag the draw would still owe the fixed gift of the first chest.
            saves.Save(HatDraw.FirstChestOpenedKey, true);
            foreach (var hat in new AksesuarlarinGame(saves).Sapkalar)
            {
                // 45 copies bring a hat to level 10, where the draw has no more use for it.
                Find(hat, copies: 45);
            }
        });
        play.Tap(button);
        Assert.Contains("No more hats to find", play.Texts());
        play.Tap("Closeit");
        var game = play.Game;
        // Whichever button was pressed, the keys, crystals, coupon and advert allowance are all as
        // they were.
        Assert.Equal((false, keys, 100, 1), (game.PageAcildi, game.KutuAnahar, game.Crystal, game.ReklamKuponu));
        Assert.Equal(3, play.Saves.Load(ChestAllowance.LeftKey));
    }

    /// <summary>
    /// Up to five apprentices put the first half of the hats in reach, and a sixth opens the rest.
    /// </summary>
    [Theory]
    [InlineData(5, 2)]
    [InlineData(6, 1)]
    public void Chests_fill_up_the_hats_that_the_village_has_reached_and_no_others(int apprentices, int divisor)
    {
        using var saves = SaveStore.InMemory(new TextLog(TextWriter.Null));
        var hats = new AksesuarlarinGame(saves).Sapkalar;
        var draw = new HatDraw(hats, saves, new Random(1), () => apprentices);
        // The loop ends when the draw has nothing left; the bound only keeps a draw that never
        // runs dry from hanging the test.
        for (var chest = 0; chest < 10_000 && draw.HasHatToGive; chest++)
        {
            draw.Chestistendi().LevelUp();
        }

        // Hats in reach end at level 10 with no copies left over, and hats out of reach are
        // untouched.
        Assert.All(hats, hat => Assert.Equal((hat.Numarasi <= hats.Count / divisor ? 10 : 0, 0), (hat.Level, hat.sapkaBulunanExp)));
    }

    [Fact]
    public void Every_hat_in_reach_can_drop_the_last_one_too()
    {
        using var saves = SaveStore.InMemory(new TextLog(TextWriter.Null));
        saves.Save(HatDraw.FirstChestOpenedKey, true);
        var hats = new AksesuarlarinGame(saves).Sapkalar;
        var reach = hats.Count / 2;

        // Only the last two hats that a small village can find are still to find.
        foreach (var hat in hats.Take(reach - 2))
        {
            Find(hat, copies: 45);
        }

        var draw = new HatDraw(hats, saves, new Random(1), () => 0);
        // The drawn hats are not levelled, so both stay available for all twenty draws. A draw
        // that stopped one short of the end would never give the last hat.
        var found = Enumerable.Range(0, 20).Select(_ => draw.Chestistendi().Numarasi).Distinct().Order();
        Assert.Equal([reach - 1, reach], found);
    }

    private static Play AtTheChest(int keys, Action<SaveStore>? editSave = null)
    {
        var play = Play.Returning(saves =>
        {
            Villages.Put(saves, ChestPlot, BuildingTypes.KutuAcilim.Name);
            saves.Save(GameManager.ChestKeysKey, keys);
            // The caller's edits come last, so they can overrule the values set above.
            editSave?.Invoke(saves);
        });
        play.Plot(ChestPlot);
        return play;
    }

    private static IReadOnlyList<Sapka> Hats(Play play) => play.Main.Accessories.Registry.Sapkalar;

    private static void Find(Sapka hat, int copies)
    {
        for (var copy = 0; copy < copies; copy++)
        {
            hat.LevelUp();
        }
    }

    /// <summary>
    /// The first wait lets the chest finish opening; the second outlasts the time in which the page
    /// ignores presses after a collect.
    /// </summary>
    private static void Collect(Play play)
    {
        play.Wait(0.7);
        play.Tap("CikanEsyaTiklandi");
        play.Wait(0.5);
    }
}
