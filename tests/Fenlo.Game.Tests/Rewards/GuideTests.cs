/*
 * Walks new players through the guide, whose hands point at the next control to press until
 * ilkgiris turns false. FollowGuideUntil follows those hands and calls the given condition along
 * the way, so the tests use that condition to record cues and check targets as well as to stop.
 * The straying tests follow the guide to a chosen cue, do something else there and then follow the
 * hands again. The others fix when a hand appears and what ends the guide early.
 */
using Fenlo.Game.Buildings;
using Fenlo.Game.Rewards.Guide;
using Xunit.Abstractions;

namespace Fenlo.Game.Tests.Rewards;

public sealed class GuideTests(ITestOutputHelper output)
{
    /// <summary>What a player does in place of pressing a pointer.</summary>
    private static readonly Dictionary<string, (Cue At, Action<Play> Stray)> Strayings = new()
    {
        ["closes the menu"] = (Cue.SanderCard, play => play.Tap("Closeit")),
        ["turns to another tab"] = (Cue.SanderCard, play => play.Tap("Tab3Clicked")),
        ["cancels a placement"] = (Cue.Confirm, play => play.Tap("Cancelit")),
        ["builds the plant first"] = (Cue.BuildButton, play => play.Build("Cicek")),
        ["builds the dune first"] = (Cue.BuildButton, play => play.Build("YemTutma")),
        ["spends everything before the Sander"] = (Cue.BuildButton, SpendOnUpgrades),
        ["spends the plant's money"] = (Cue.PlantsTab, play => Leave(play, SpendOnUpgrades)),
        ["starts moving buildings"] = (Cue.PlantsTab, play => Leave(play, _ => play.Tap("MoveNapiyor"))),
        ["opens the settings"] = (Cue.DigPageButton, play => play.Tap("OpenMenu")),
        ["scrolls the card away"] = (Cue.DuneCard, play => play.Wheel(-20)),
        ["leaves the dig unmade"] = (Cue.DigButton, play => play.Tap("Closeit")),
        ["drags the carpenter away"] = (Cue.Carpenter, play => play.Drag(new(640, 150), new(1200, 560))),
        ["opens the wrong building"] = (Cue.Carpenter, play => play.Plot(3)),
        ["is away until the dig right is back"] = (Cue.Carpenter, play => play.Away(TimeSpan.FromMinutes(40))),
        ["is away for a day"] = (Cue.DigPageButton, play => play.Away(TimeSpan.FromHours(25))),
        ["leaves without feeding"] = (Cue.FeedSlot, play => play.Tap("Closeit")),
        ["opens the chest before digging"] = (Cue.DigPageButton, OpenChestEarly),
        ["turns to the ties"] = (Cue.Hat, play => play.Tap(play.Main.Accessories.Wardrobe.View.HatsTab.Parent!.Children[2])),
        ["closes the hat's pop-up"] = (Cue.WearButton, play => play.Tap("CloseChoosen")),
    };

    /// <summary>
    /// The cases come from the dictionary's keys, so an entry added there is run without further
    /// change.
    /// </summary>
    public static TheoryData<string> StrayingNames => [.. Strayings.Keys];

    [Fact]
    public void The_intro_hides_the_bar_for_four_seconds_and_only_in_the_first_run()
    {
        using var play = new Play();
        play.WaitUntil(() => play.Run.Main is not null);
        // 3.8 seconds falls just inside the four-second intro, and the further 0.3 just past it.
        play.Wait(3.8);
        Assert.Contains(play.Run.Session.Text.Desktop.Credit, play.Texts());
        Assert.False(play.Shows("OpenBuildPage"));

        play.Wait(0.3);
        Assert.DoesNotContain(play.Run.Session.Text.Desktop.Credit, play.Texts());
        Assert.Equal(CameraHandler.UsualSize, play.Main.Camera.Size, tolerance: 0.03);
        Assert.Equal("OpenBuildPage", Assert.Single(play.Main.Guide.Pointing()).Target!.Name);

        // A return ends the first run, so no hand comes up although the player has built nothing.
        play.Return();
        play.Wait(4);
        Assert.Empty(play.Main.Guide.Pointing());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    public void A_newcomer_who_follows_the_pointers_is_through_in_eight_minutes(int width, int height)
    {
        // The order of the cues is the rule under test. The null stands for a hand that shows
        // while the guide has no cue, between FeedSlot and the next BuildButton.
        Cue?[] expected =
        [
            Cue.BuildButton, Cue.SanderCard, Cue.Confirm,
            Cue.BuildButton, Cue.PlantsTab, Cue.PlantCard, Cue.Confirm,
            Cue.BuildButton, Cue.SpecialsTab, Cue.DuneCard, Cue.Confirm,
            Cue.DigPageButton, Cue.DigButton, Cue.Catch, Cue.CloseDig, Cue.Carpenter, Cue.FeedTab, Cue.FeedSlot, null,
            Cue.BuildButton, Cue.BoxCard, Cue.Confirm,
            Cue.ChestButton, Cue.KeyButton, Cue.FoundHat, Cue.CloseChest, Cue.Carpenter, Cue.DressTab, Cue.Hat, Cue.WearButton,
        ];
        using var play = Play.NewGame();
        play.Run.Stage.Resize(new(width, height));
        // Starting at MaxValue makes a run without a sale fail the 90-second limit; a start at 0
        // would pass it.
        var (pressed, firstSale) = (new List<Cue?>(), double.MaxValue);
        play.Main.Production.Shelf.Sold += (_, _) => firstSale = Math.Min(firstSale, play.Main.Time);

        play.FollowGuideUntil(() =>
        {
            // One entry is added per hand, and none once ilkgiris is false, so the hand that shows
            // after the end stays out of the list.
            pressed.AddRange(play.Game.ilkgiris ? play.Main.Guide.Pointing().Select(_ => play.Main.Guide.Cue) : []);
            return !play.Game.ilkgiris;
        });

        output.WriteLine($"First sale after {firstSale:F0} s, end after {play.Main.Time:F0} s.");
        Assert.Equal(expected, pressed);
        Assert.InRange(firstSale, 0, 90);
        Assert.InRange(play.Main.Time, 0, 8 * 60);
        Assert.False(play.Saves.Load(GameManager.FirstRunKey));
        play.Tap("Closeit");
        Assert.Equal("OpeninApp", Assert.Single(play.Main.Guide.Pointing()).Target!.Name);
    }

    [Theory]
    [MemberData(nameof(StrayingNames))]
    public void A_player_who_strays_is_led_back_and_to_the_end(string straying)
    {
        using var play = Play.NewGame();
        var (at, stray) = Strayings[straying];
        // Each straying names the cue it starts from, because its action relies on what is open at
        // that moment.
        play.FollowGuideUntil(() => play.Main.Guide.Cue == at);

        stray(play);
        // The condition is also a check made along the way: at most one hand, and no hand on a
        // button that is disabled or that the player cannot afford.
        play.FollowGuideUntil(() =>
        {
            var targets = play.Main.Guide.Pointing().Select(hand => hand.Target).ToList();
            Assert.InRange(targets.Count, 0, 1);
            Assert.DoesNotContain(targets, target => target is Button { Enabled: false } or TextButton { Affordable: false });
            return !play.Game.ilkgiris;
        });

        // Reaching the end is not enough: a hat must be worn, or the player was let go too early.
        Assert.Contains(play.Main.Accessories.Registry.Sapkalar, hat => hat._bunuSuanTakanVarmi is not null);
    }

    /// <summary>
    /// The pairs straddle the sum at which the hand returns: 101 against 102 for the plant, 62
    /// against 64 for the dune.
    /// </summary>
    [Theory]
    [InlineData("Cicek", 101, false)]
    [InlineData("Cicek", 102, true)]
    [InlineData("YemTutma", 62, false)]
    [InlineData("YemTutma", 64, true)]
    public void Savings_for_the_next_building_bring_the_hand_back_to_the_build_button(string next, double money, bool pointed)
    {
        using var play = Play.NewGame();
        play.Build("Zimparaci");
        if (next == "YemTutma")
        {
            play.Game.Para = 1000;
            play.Build("Cicek");
        }

        // Set after the builds, so that their cost cannot change the sum under test.
        play.Game.Para = money;
        play.Wait(3.5);
        Assert.Equal(pointed, play.Main.Guide.Pointing().Any(hand => hand.Target?.Name == "OpenBuildPage"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_guide_bows_out_after_another_building_or_a_restart_and_frees_the_dig(bool restarts)
    {
        using var play = Play.NewGame();
        play.FollowGuideUntil(() => play.Main.Guide.Cue == Cue.Carpenter);

        if (restarts)
        {
            play.Return();
        }
        else
        {
            play.Game.Para = 1e6;
            play.Build("Boyaci");
        }

        Assert.False(play.Game.ilkgiris);
        // This also holds when there is no hand; the one target still allowed is OpeninApp.
        Assert.All(play.Main.Guide.Pointing(), hand => Assert.Equal("OpeninApp", hand.Target?.Name));
        play.Tap("OpenYem");
        play.Tap("itemYakala");
        play.WaitUntil(() => play.Main.Ledger.Feed.YemKaziHakki == 3);
    }

    [Fact]
    public void A_hat_put_on_early_ends_the_guide_with_the_last_building()
    {
        using var play = Play.NewGame();
        play.Build("Zimparaci");
        play.Build("YemTutma");
        OpenChestEarly(play);
        play.Wait(1);
        play.Tap(play.Main.Accessories.Chest.View.cikankutu);
        play.Wait(1);
        play.Tap("Closeit");
        play.Plot(Rings.CarpenterPlot);
        play.Tap("Tab3Clicked");
        play.Tap("ChooseThis");
        play.Tap("Giy");
        // Dune, chest and hat were done out of turn and the plant is still missing, so the guide
        // must be running.
        Assert.True(play.Game.ilkgiris);

        play.FollowGuide();

        // The guide got to its end without leading through the dig, because the hat was already
        // on.
        Assert.False(play.Main.Economy.Dig.HasDug);
    }

    /// <summary>
    /// The menu is open at these cues and has to be closed before the player can act in the
    /// village.
    /// </summary>
    private static void Leave(Play play, Action<Play> then)
    {
        play.Tap("Closeit");
        then(play);
    }

    private static void SpendOnUpgrades(Play play)
    {
        play.Plot(Rings.CarpenterPlot);
        play.Hold("UpgradeBtn", 2);
        // Checks the straying itself: if the hold left more than this, the player would not be
        // short of money and the case would test nothing.
        Assert.InRange(play.Game.Para, 0, Cards.FirstWorker);
    }

    private static void OpenChestEarly(Play play)
    {
        // Money is added, not set, so what the player had saved so far still counts.
        play.Game.Para += 200;
        play.Build("KutuAcilim");
        play.Tap("OpenKutuPage");
        play.Tap("Anahtartiklandi");
    }
}
