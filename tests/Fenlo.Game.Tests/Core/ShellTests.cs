/*
 * Checks the frame around the village: day and night, clocks and periodic saves, camera and
 * gestures, pages, the top bar and the dots that call for attention. Most tests fix the rules of
 * time by looking shortly before and shortly after a limit. Play steps a simulated game, and waits
 * such as "second - play.Main.Time" lead to an absolute time of the scene. Where exact timing
 * matters, a test drives the pointer itself and steps between its events.
 */
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Tests.Core;

public sealed class ShellTests
{
    [Fact]
    public void Night_falls_after_three_minutes_and_lasts_one()
    {
        using var play = Play.Returning();
        var lantern = new Node();
        play.Main.Shell.Day.AddLight(lantern);

        // A full round takes 240 seconds, 180 of day and 60 of night, so 421 lies one second into
        // the second night. Each pair of times brackets a change, and the lantern and the energy
        // factor must turn with it.
        foreach (var (second, night) in new[] { (179, false), (181, true), (239, true), (241, false), (421, true) })
        {
            play.Wait(second - play.Main.Time);
            Assert.Equal((night, night, night ? 2 : 1), (play.Game.Gece, lantern.Active, play.Game.Bundle_GeceleriEnerjiKazan2x));
        }
    }

    [Fact]
    public void A_light_that_comes_at_night_is_lit_at_once()
    {
        using var play = Play.Returning();
        var (byDay, atNight) = (new Node(), new Node());
        play.Main.Shell.Day.AddLight(byDay);
        // The node is registered by day and must come out dark without waiting for the next
        // change.
        Assert.False(byDay.Active);

        play.Wait(181 - play.Main.Time);
        // Registered one second after nightfall. If lights were switched only when day and night
        // change, this one would stay dark until the next evening.
        play.Main.Shell.Day.AddLight(atNight);
        Assert.Equal((true, true), (byDay.Active, atNight.Active));
    }

    [Fact]
    public void The_play_counter_and_the_last_seen_time_go_to_disk_every_thirty_seconds_of_the_scene()
    {
        using var play = Play.Returning();
        var counter = play.Game.OynadigiTumZamanSaniyesi;

        // Each time lies half a second before or after a beat at 30 or 60 seconds. The counter
        // grows by one a beat, not by one a second.
        foreach (var (second, beats) in new[] { (29.5, 0), (30.5, 1), (59.5, 1), (60.5, 2) })
        {
            play.Wait(second - play.Main.Time);
            Assert.Equal(counter + beats, play.Game.OynadigiTumZamanSaniyesi);
        }

        Assert.Equal(counter + 2, play.Saves.Load(GameManager.PlayCounterKey));
        // The last beat was half a second ago and the clock of the game may itself be about a
        // second behind, which together make up the tolerance.
        Assert.Equal(play.Clock.GetUtcNow().UtcDateTime, play.Saves.Load(GameManager.LastSeenKey), TimeSpan.FromSeconds(1.5));
    }

    [Fact]
    public void The_clock_is_right_at_once_after_a_resume()
    {
        using var play = Play.Returning();
        play.Away(TimeSpan.FromHours(5));

        // A tenth of a second is far less than the second between two updates of this clock, so
        // waiting for its next regular update would not be enough.
        Assert.Equal(play.Clock.GetUtcNow().UtcDateTime, play.Game.SuankiZamanSaatUTC, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void The_incomes_per_second_are_summed_anew_every_hundred_seconds()
    {
        using var play = Play.Returning();
        var before = play.Game.SaniyelikToplamKazancPara;
        // Replaces the earners with fixed incomes. The sums are 500 of money and 400 of energy,
        // and the expected rates are a tenth of the first and a fortieth of the second: 50 and 10.
        play.Game.Earners = [new Earner(Enerji: false, 400), new Earner(Enerji: true, 400), new Earner(Enerji: false, 100)];

        play.Wait(99 - play.Main.Time);
        // One second before the round ends the old figure must still stand, although the earners
        // have already changed.
        Assert.Equal(before, play.Game.SaniyelikToplamKazancPara);

        play.Wait(2);
        Assert.Equal((50, 10), (play.Game.SaniyelikToplamKazancPara, play.Game.SaniyelikToplamKazancEnerji));
        Assert.Equal((50, 10), (play.Saves.Load(GameManager.MoneyIncomeKey), play.Saves.Load(GameManager.EnergyIncomeKey)));
    }

    [Fact]
    public void The_clock_of_the_game_is_never_more_than_a_second_behind()
    {
        using var play = Play.Returning();
        var lag = TimeSpan.Zero;
        for (var step = 0; step < 5 * 60; step++)
        {
            play.Step();
            var behind = play.Clock.GetUtcNow().UtcDateTime - play.Game.SuankiZamanSaatUTC;
            // Keeps the largest lag over all steps. A single look could fall just after an update
            // and show nothing.
            lag = behind > lag ? behind : lag;
        }

        Assert.InRange(lag.TotalSeconds, 0, 1.05);
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_and_the_camera_keeps_its_limits()
    {
        using var play = Play.Returning();
        var (scene, from, to) = (play.Main, new Vector2(400, 300), new Vector2(650, 200));
        // Remembers the ground point under the start of the drag. Afterwards the same point must
        // appear within a pixel of where the pointer ended.
        var ground = scene.Camera.ToGround(from, scene.Screen);
        play.Drag(from, to);
        Assert.True(Vector2.Distance(to, scene.ToScreen(ground)) < 1);

        play.Game.AgacDalgaNumarasi = 3;
        // Five drags of 800 pixels to the right push the camera far to the left, further than it
        // may go, so that it rests exactly on its limit.
        for (var i = 0; i < 5; i++)
        {
            play.Drag(new(200, 300), new(1000, 300));
        }

        Assert.Equal(-160, scene.Camera.Focus.X);
        // Forty notches overshoot in either direction, so the sizes of 25 and 120 are the limits
        // and not the result of the steps.
        play.Wheel(40);
        Assert.Equal(25, scene.Camera.Size);
        Assert.True(scene.Shell.Camera.flag);
        play.Wheel(-40);
        Assert.Equal(120, scene.Camera.Size);
    }

    [Fact]
    public void A_map_let_go_in_mid_drag_glides_on_for_seven_tenths_of_a_second()
    {
        using var play = Play.Returning();
        var (pointer, camera) = (play.Run.Stage.Pointer, play.Main.Camera);
        var at = new Vector2(500, 300);
        pointer.Down(at);
        for (var i = 0; i < 6; i++)
        {
            play.Step();
            // The pointer moves left by 12 pixels a step and the map follows, so the camera's X
            // grows. The assignment passes the new position on in the same expression.
            pointer.Move(at -= new Vector2(12, 0));
        }

        pointer.Up(at);
        play.Step();
        // Read one step after the release, so that the last part of the drag itself is not
        // mistaken for gliding.
        var released = camera.Focus.X;
        play.Wait(0.35);
        var halfway = camera.Focus.X;
        play.Wait(0.35);
        var glided = camera.Focus.X;
        play.Wait(1);

        // The two waits of 0.35 s add up to the seven tenths. The camera must move on in both
        // halves, and the further second must not change its place at all.
        Assert.True(released + 1 < halfway && halfway < glided);
        Assert.Equal(glided, camera.Focus.X);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.3, true)]
    public void The_map_does_not_pan_just_after_a_sale(double seconds, bool pans)
    {
        using var play = Play.Returning();
        var (pointer, camera) = (play.Run.Stage.Pointer, play.Main.Camera);
        play.Main.Production.Shelf.UrunBas(Products.All[0], 100, level: 1);
        // The sale is made by a real press on the item on the shelf, because the guard under test
        // starts from it. The centre is scaled to pointer coordinates.
        var item = play.Find("SatisYap")[0].Centre * play.Run.Stage.Scale;
        pointer.Down(item);
        pointer.Up(item);
        play.Wait(seconds);

        // The position is taken after the wait, so only the drag below can change it. The drag is
        // the same for both rows; only the time since the sale differs.
        var before = camera.Focus;
        var at = new Vector2(500, 300);
        pointer.Down(at);
        play.Step();
        pointer.Move(at + new Vector2(0, 60));
        play.Step();
        pointer.Up(at + new Vector2(0, 60));
        play.Step();
        Assert.Equal(pans, camera.Focus != before);
    }

    [Fact]
    public void A_page_is_deaf_to_closing_at_first_and_holds_the_music_down_and_the_camera_still()
    {
        using var play = Play.Returning();
        var (shell, page) = (play.Main.Shell, play.Main.Village.BuildMenu);
        (bool, float) State() => (play.Game.PageAcildi, shell.Sound.musicSource.Volume);
        shell.Pages.Open(page);
        play.Wait(0.15);
        // Called directly 0.15 s after opening, so it is the page itself that refuses and not a
        // button out of reach. The wheel after it must leave the camera at its usual size.
        page.Closeit();
        play.Wheel(3);
        Assert.Equal((true, 0.038f), State());
        Assert.Equal(CameraHandler.UsualSize, shell.Camera.Size);

        play.Tap("Closeit");
        // The later tap is accepted. Closing also brings the music back from 0.038 to 0.08.
        Assert.Equal((false, 0.08f), State());
    }

    /// <summary>
    /// The rows bracket two guards: after a drag or a tap on the bar it ends between 0.15 and 0.25
    /// s, after a zoom between 0.5 and 0.62 s.
    /// </summary>
    [Theory]
    [InlineData("drag", 0.15, false)]
    [InlineData("zoom", 0.5, false)]
    [InlineData("bar", 0.15, false)]
    [InlineData("drag", 0.25, true)]
    [InlineData("zoom", 0.62, true)]
    [InlineData("bar", 0.25, true)]
    public void A_plot_takes_a_tap_only_once_the_guard_after_a_gesture_has_passed(string gesture, double seconds, bool taken)
    {
        using var play = Play.Returning();
        Gesture(play, gesture);

        play.Wait(seconds);
        // The default vector is the origin of the ground, where a plot stands. A click that is
        // taken opens its page.
        play.Click(play.Main.ToScreen(default));
        Assert.Equal(taken, play.Game.PageAcildi);

        // For the refused rows this shows that the guard is only a delay. In the other rows the
        // page is open already and must stay so.
        play.Click(play.Main.ToScreen(default));
        Assert.True(play.Game.PageAcildi);
    }

    [Fact]
    public void A_click_shorter_than_a_frame_just_after_a_zoom_is_ignored_too()
    {
        using var play = Play.Returning();
        Gesture(play, "zoom");
        // At 0.3 s the guard after a zoom is still running. Press and release then follow without
        // a step between them, so the game meets both in the same frame and must still refuse the
        // click.
        play.Wait(0.3);

        var plot = play.Main.ToScreen(default);
        play.Run.Stage.Pointer.Down(plot);
        play.Run.Stage.Pointer.Up(plot);
        play.Wait(0.25);
        Assert.False(play.Game.PageAcildi);
    }

    [Fact]
    public void A_tab_shows_its_own_content_and_the_dress_tab_hides_the_head_of_the_upgrade_page()
    {
        using var play = Play.Returning();
        play.Plot(Rings.CarpenterPlot);
        var page = play.Main.Village.UpgradePage.View;
        (bool, bool, bool) Shown() => (page._UstBilgiBolumu.IsShown, page._tab2Page.IsShown, page._tab3Page.IsShown);
        // The three flags stand for the head, the second tab and the third tab. On the first tab
        // only the head is up.
        Assert.Equal((true, false, false), Shown());

        play.Tap("Tab3Clicked");
        Assert.Equal((false, false, true), Shown());
        // Going from the third tab to the second also shows that the hidden head comes back.
        play.Tap("Tab2Clicked");
        Assert.Equal((true, true, false), Shown());
    }

    [Fact]
    public void The_bar_counts_money_and_energy_in_short_text_and_crystals_in_plain_digits()
    {
        using var play = Play.Returning();
        var bar = play.Main.Shell.Top.View;
        (play.Game.Para, play.Game.Enerji, play.Game.Crystal) = (2_500_000, 999_999.99, 1234);
        // The bar takes over the new amounts on the next step.
        play.Step();

        Assert.Contains("2.5 M", play.Texts());
        // The amount 999,999.99 is still below a million, so it is rounded to a whole number and
        // not shortened to 1 M. The crystals have no separator even at four digits.
        Assert.Equal(("2.5 M", "1,000,000", "1234"), (bar._cash.Amount.Text, bar._enerji.Amount.Text, bar._crystal.Amount.Text));
    }

    [Fact]
    public void Eight_rewards_of_a_kind_fly_at_once_and_a_ninth_shows_nothing()
    {
        using var play = Play.Returning();
        var top = play.Main.Shell.Top;
        // Only active children are counted, since the container may also hold effects that are not
        // flying.
        int Flying() => top.View.Effects.Children.Count(effect => effect.Active);
        for (var i = 0; i < 9; i++)
        {
            top.FindMeEffect(FlyIn.Money, top.View.Wallet);
            play.Step();
        }

        // The ninth reward of money is dropped. The energy reward after it still appears and makes
        // nine, so the limit of eight holds for each kind and not for all together.
        Assert.Equal(8, Flying());
        top.FindMeEffect(FlyIn.Energy, top.View.Wallet);
        play.Step();
        Assert.Equal(9, Flying());
        play.Wait(1.3);
        Assert.Equal(0, Flying());
    }

    [Fact]
    public void The_bar_shows_one_little_menu_at_a_time_and_a_page_closes_it()
    {
        using var play = Play.Returning(saves => Villages.Build(saves, "KutuAcilim", "OyunMakinesi"));
        (play.Game.KutuAnahar, play.Game.GoldenTicket, play.Game.ReklamKuponu, play.Game.ClawGameHakki) = (11, 12, 13, 14);
        play.Tap("OpenCurrencys");
        string[] wallet =
            ["<sprite index=3> 11", "<sprite index=7> 12", "<sprite index=4> 13", "<sprite index=6> 14", "<sprite index=5> 2"];
        // Texts that begin with a sprite tag are the rows of the wallet, compared in order. Four
        // amounts were set above; the 2 is left as the game had it.
        Assert.Equal(wallet, play.Texts().Where(text => text.StartsWith('<')));

        play.Tap("ShowGames");
        play.Tap("ShowQuests");
        // Opening the second menu must close the first without a tap on its button.
        Assert.Equal((false, true), (play.Shows("OpenClawGame"), play.Shows("OpenCollections")));
        play.Tap("OpenBuildPage");
        Assert.False(play.Shows("OpenCollections"));

        play.Tap("Closeit");
        play.Tap("ShowGames");
        Assert.True(play.Shows("OpenClawGame"));
        // The button that opened the menu also closes it.
        play.Tap("ShowGames");
        Assert.False(play.Shows("OpenClawGame"));
    }

    [Fact]
    public void A_price_that_cannot_be_paid_says_so_for_a_moment_with_the_sprite_of_the_currency()
    {
        using var play = Play.Returning(saves => saves.Save(GameManager.MoneyKey, 1));
        play.Plot(Rings.CarpenterPlot);
        play.Tap("UpgradeBtn");

        Assert.Contains($"{Sprites.Money} Not Enough Source", play.Texts());
        Assert.Equal(SoundManager._wrong, play.Main.Shell.Sound.efxSource.Clip);

        // The message is gone after 1.3 seconds at the latest, without any action by the player.
        play.Wait(1.3);
        Assert.DoesNotContain($"{Sprites.Money} Not Enough Source", play.Texts());
    }

    [Fact]
    public void A_rise_in_plays_lights_its_dot_and_the_summary_at_the_next_check()
    {
        using var play = Play.Returning();
        var (top, dots) = (play.Main.Shell.Top, play.Main.Shell.Dots);
        // The two icons are opened and one step is run so that their menus and summaries are in
        // place before anything can light up.
        top.BunuAc(BarIcon.Games);
        top.BunuAc(BarIcon.Quests);
        play.Step();
        play.Game.ClawGameHakki++;
        // The check comes at 30 seconds. At 29 the rise has happened but must not show yet; at 31
        // it must.
        play.Wait(29);
        Assert.False(dots.IsLit(Dot.Claw));

        play.Wait(2);
        Assert.Equal((true, false), (dots.IsLit(Dot.Claw), dots.IsLit(Dot.CoinDrop)));
        // The summary is the last child of the menu's button. Closing a dot that was not lit
        // leaves it on, and it goes out only together with the lit one.
        var summary = top.View.Games.Children[^1];
        dots.CloseNokta(Dot.CoinDrop);
        Assert.True(summary.IsShown);
        dots.CloseNokta(Dot.Claw);
        Assert.False(summary.IsShown);
    }

    [Fact]
    public void A_dot_lights_again_only_for_a_rise_above_what_was_noted()
    {
        using var play = Play.Returning();
        var (game, dots) = (play.Game, play.Main.Shell.Dots);
        play.Main.Shell.Top.BunuAc(BarIcon.Quests);
        play.Step();
        (game.ClawGameHakki, game.KutuAnahar) = (3, 2);

        // The first check notes 3 plays and 2 keys and lights both dots. They are then put out by
        // hand, so that any later light comes from a new rise.
        play.Wait(31);
        Assert.Equal((true, true), (dots.IsLit(Dot.Claw), dots.IsLit(Dot.Keys)));
        dots.CloseNokta(Dot.Claw);
        dots.CloseNokta(Dot.Keys);
        (game.ClawGameHakki, game.KutuAnahar) = (2, 1);

        // Keys are noted again, lower, at 55 seconds; plays are not.
        play.Wait(25);
        (game.ClawGameHakki, game.KutuAnahar) = (3, 2);
        // By 91 seconds both counts have been checked again. Plays are back at 3, no more than was
        // noted, and stay dark; keys rose to 2 from the 1 noted at 55 seconds and light up.
        play.Wait(35);
        Assert.Equal((false, true), (dots.IsLit(Dot.Claw), dots.IsLit(Dot.Keys)));
    }

    [Fact]
    public void The_checks_behind_the_dots_come_round_once_a_minute()
    {
        using var play = Play.Returning();
        var dots = play.Main.Shell.Dots;
        var heard = new List<(string, int)>();
        var start = 0.0;
        // Times are cut to whole seconds from start, so a check that lands a frame after its
        // second is still recorded under that second.
        void Note(string check) => heard.Add((check, (int)(play.Main.Time - start)));
        dots.CheckUpgradeQuests += () => Note("upgrade quests");
        dots.CheckCollections += () => Note("collections");
        dots.CheckDailyQuests += () => Note("daily quests");
        dots.CheckSeason += () => Note("season");
        dots.CheckDigRights += () => Note("dig rights");

        play.Wait(30);
        // Until the quest icon is opened no check runs. The round is counted from that moment,
        // which is why start is set after it.
        Assert.Empty(heard);
        play.Main.Shell.Top.BunuAc(BarIcon.Quests);
        start = play.Main.Time;
        play.Wait(125);

        (string, int)[] round = [("upgrade quests", 40), ("collections", 45), ("daily quests", 50), ("season", 55), ("dig rights", 60)];
        // The 125 seconds cover two rounds. The second must repeat the first in the same order 60
        // seconds later, so the first check is heard at 40 and at 100.
        Assert.Equal(round.Concat(round.Select(check => (check.Item1, check.Item2 + 60))), heard);
    }

    [Theory]
    [InlineData(Dot.Season, true)]
    [InlineData(Dot.UpgradeQuests, true)]
    [InlineData(Dot.Collections, true)]
    [InlineData(Dot.DailyQuests, true)]
    [InlineData(Dot.Claw, false)]
    [InlineData(Dot.CoinDrop, false)]
    public void A_dot_lights_the_summary_on_the_button_of_its_menu(Dot dot, bool quest)
    {
        using var play = Play.Returning();
        var (top, dots) = (play.Main.Shell.Top, play.Main.Shell.Dots);
        top.BunuAc(BarIcon.Games);
        top.BunuAc(BarIcon.Quests);
        play.Step();
        (bool, bool) Summaries() => (top.View.Quests.Children[^1].IsShown, top.View.Games.Children[^1].IsShown);

        dots.OpenNokta(dot);
        // Exactly one of the two summaries may light up, so a dot that reported to both menus
        // would fail as well.
        Assert.Equal((quest, !quest), Summaries());
        dots.CloseNokta(dot);
        Assert.Equal((false, false), Summaries());
    }

    /// <summary>
    /// Makes one of the gestures that start a guard, without stepping the game. A drag moves 30
    /// pixels; for the bar, start and end are the same point, which makes it a plain tap on the
    /// button; a zoom is a single notch of the wheel.
    /// </summary>
    private static void Gesture(Play play, string gesture)
    {
        var pointer = play.Run.Stage.Pointer;
        var start = gesture == "bar" ? play.Find("OpenCurrencys")[0].Centre : new(400, 300);
        if (gesture == "zoom")
        {
            pointer.Wheel(start, 1);
        }
        else
        {
            var end = gesture == "drag" ? start + new Vector2(30, 0) : start;
            pointer.Down(start);
            pointer.Move(end);
            pointer.Up(end);
        }
    }

    /// <summary>
    /// Earns the same whatever upg is, so that the sums can be worked out by hand. Enerji decides
    /// which of the two totals the income counts towards.
    /// </summary>
    private sealed record Earner(bool Enerji, double Income) : IEarner
    {
        public double GuncelKazandirdigiPara(int upg) => Income;
    }
}
