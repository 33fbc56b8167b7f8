using Fenlo.Game.Core.Bar;
using Fenlo.Platform.Scene;

namespace Fenlo.Game.Tests.Core;

public sealed class ShellTests
{
    [Fact]
    public void Night_falls_after_three_minutes_and_lasts_one()
    {
        using var play = Play.Returning();
        var lantern = new Node();
        play.Main.Shell.Day.AddLight(lantern);

        foreach (var (second, night) in new[] { (179, false), (181, true), (239, true), (241, false), (421, true) })
        {
            play.Wait(second - play.Main.Time);
            Assert.Equal((night, night, night ? 2 : 1), (play.Game.Gece, lantern.Active, play.Game.Bundle_GeceleriEnerjiKazan2x));
        }
    }

    [Fact]
    public void The_clock_is_right_at_once_after_a_resume()
    {
        using var play = Play.Returning();
        play.Away(TimeSpan.FromHours(5));

        Assert.Equal(play.Clock.GetUtcNow().UtcDateTime, play.Game.SuankiZamanSaatUTC, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void A_drag_keeps_the_ground_under_the_pointer_and_the_camera_keeps_its_limits()
    {
        using var play = Play.Returning();
        var (scene, from, to) = (play.Main, new Vector2(400, 300), new Vector2(650, 200));
        var ground = scene.Camera.ToGround(from, scene.Screen);
        play.Drag(from, to);
        Assert.True(Vector2.Distance(to, scene.ToScreen(ground)) < 1);

        play.Game.AgacDalgaNumarasi = 3;
        for (var i = 0; i < 5; i++)
        {
            play.Drag(new(200, 300), new(1000, 300));
        }

        Assert.Equal(-160, scene.Camera.Focus.X);
        play.Wheel(40);
        Assert.Equal(25, scene.Camera.Size);
        Assert.True(scene.Shell.Camera.flag);
        play.Wheel(-40);
        Assert.Equal(120, scene.Camera.Size);
    }

    [Fact]
    public void A_rise_in_plays_lights_its_dot_and_the_summary_at_the_next_check()
    {
        using var play = Play.Returning();
        var (top, dots) = (play.Main.Shell.Top, play.Main.Shell.Dots);
        top.BunuAc(BarIcon.Games);
        top.BunuAc(BarIcon.Quests);
        play.Step();
        play.Game.ClawGameHakki++;
        play.Wait(29);
        Assert.False(dots.IsLit(Dot.Claw));

        play.Wait(2);
        Assert.Equal((true, false), (dots.IsLit(Dot.Claw), dots.IsLit(Dot.CoinDrop)));
        var summary = top.View.Games.Children[^1];
        dots.CloseNokta(Dot.CoinDrop);
        Assert.True(summary.IsShown);
        dots.CloseNokta(Dot.Claw);
        Assert.False(summary.IsShown);
    }
}
