/*
 * Runs the built program as a process of its own on a virtual display and judges it from outside,
 * by its screen, exit code, error output and the files in a temporary data folder. Start points
 * the program at that folder, and Eventually waits for an effect to show. The click test first
 * plays the same steps in a Driver, whose control positions and pictures then serve as the
 * expectation. The tests of refused starts share AssertRefused.
 */
using Fenlo.Desktop.Rendering;
using Fenlo.Desktop.Windowing;
using Fenlo.Game.Core;
using Fenlo.Platform.Storage;
using Fenlo.Playtest.Driving;
using Fenlo.Testing;
using SkiaSharp;

namespace Fenlo.Desktop.Tests.EndToEnd;

/// <summary>The real program, in a real window.</summary>
[Collection(nameof(GlWindow))]
public sealed class ProgramTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_click_changes_the_picture_and_SIGTERM_saves_the_game()
    {
        // The same game without a window tells where the button is, and how the screen should look before and after.
        using var rehearsal = new Driver(new());
        rehearsal.WaitUntilReady();
        var bar = rehearsal.Main.Shell.Top.View;
        using var closed = Screenshot(rehearsal);
        rehearsal.Tap(bar.Wallet);
        rehearsal.Wait(1);
        using var open = Screenshot(rehearsal);
        // If the two pictures were alike here, the wait for the open list could pass before the
        // click took effect.
        Assert.False(Alike(open, closed, bar._currencylist.Rect));

        using var display = new VirtualDisplay();
        // Disposal runs in reverse order, so the game is killed before its display goes.
        using var game = Start(display.Name);
        WaitToSee(closed, bar.Wallet.Rect);
        var clicked = DateTime.UtcNow;
        display.Click(bar.Wallet.Centre);
        WaitToSee(open, bar._currencylist.Rect);
        game.Terminate();

        Assert.Equal(0, game.WaitForExit().Code);
        // Opened only after the program has ended, so this reads what it left behind.
        using var saves = SaveStore.Open(folder.Path, new RecordingLog());
        Assert.Equal(SaveOpening.Loaded, saves.Opening);
        Assert.Equal(rehearsal.Game.Crystal, saves.Load(GameManager.CrystalKey));

        // The game reads the clock once a second.
        Assert.True(saves.Load(GameManager.LastSeenKey) > clicked.AddSeconds(-2), "What was pending at the end was not saved.");

        void WaitToSee(SKBitmap expected, SKRect area) => Eventually.True(() =>
        {
            // A program that has died fails the test with its own errors. They are asked for only
            // then, since WaitForExit would wait on a running game.
            Assert.False(game.HasExited, game.HasExited ? game.WaitForExit().Errors : null);
            using var screen = display.Screenshot();
            return Alike(expected, screen, area);
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Space_puts_a_screenshot_in_the_data_folder_for_a_developer_only(bool developer)
    {
        using var display = new VirtualDisplay();
        using var game = Start(display.Name, developer ? ["--dev"] : []);
        var save = folder[SaveStore.FileName];
        Eventually.True(() => File.Exists(save));
        display.Press("space");

        // Only the main scene writes this key, so a press that does nothing has long been dealt with by then.
        Eventually.True(() => developer ? Screenshots().Length > 0 : File.ReadAllText(save).Contains("PrivacyPolicyAccepted"));
        Assert.Equal(developer ? 1 : 0, Screenshots().Length);

        string[] Screenshots() => Directory.GetFiles(folder.Path, "ekrangoruntuleriScreenshot*.png");
    }

    [Fact]
    public void With_no_display_it_says_so_and_touches_nothing()
    {
        using var game = Start(display: null);

        AssertRefused(game, "no display");
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void With_too_old_an_OpenGL_it_says_so()
    {
        using var display = new VirtualDisplay();
        // Mesa then reports version 2.1, which is below the 3.3 that the message names.
        using var game = Start(display.Name, environment: ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_says_so()
    {
        using var display = new VirtualDisplay();
        using var first = Start(display.Name);
        // Without this wait the second copy could reach the folder first, and the wrong one would
        // be refused.
        Eventually.True(() => File.Exists(folder[SaveStore.FileName]));
        using var second = Start(display.Name);

        AssertRefused(second, "already running");
        Assert.False(first.HasExited);
    }

    private static void AssertRefused(ChildProcess game, string reason)
    {
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // Exactly one line is expected, so a stack trace would fail here.
        Assert.Contains(reason, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    private static SKBitmap Screenshot(Driver driver)
    {
        using var window = GlWindow.Offscreen();
        using var renderer = new Renderer(window);
        using var image = renderer.Screenshot(driver.Run.Stage);
        return SKBitmap.FromImage(image);
    }

    /// <summary>The edges of the area are left out, as the moving world shows round a control's corners.</summary>
    private static bool Alike(SKBitmap a, SKBitmap b, SKRect area)
    {
        // An area of 100 by 40 is compared over its inner 80 by 20. It must be larger than 20 each
        // way, as Average throws when there are no pixels.
        var inner = SKRectI.Round(SKRect.Inflate(area, -10, -10));
        var differences =
            from y in Enumerable.Range(inner.Top, inner.Height)
            from x in Enumerable.Range(inner.Left, inner.Width)
            select Math.Abs(a.GetPixel(x, y).Green - b.GetPixel(x, y).Green);
        // The mean over the green channel forgives small changes: 3% of the pixels off by the full
        // 255 give 7.65 and still pass.
        return differences.Average() < 8;
    }

    /// <summary>
    /// The caller's variables follow the dummy audio driver, so they win over it.
    /// </summary>
    private ChildProcess Start(string? display, string[]? options = null, params (string, string)[] environment) => new(
        display,
        Path.Combine(AppContext.BaseDirectory, "Fenlo"),
        ["--data-dir", folder.Path, .. options ?? []],
        [("SDL_AUDIO_DRIVER", "dummy"), .. environment]);
}
