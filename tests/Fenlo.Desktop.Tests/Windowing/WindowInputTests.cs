/*
 * Feeds SDL mouse events to WindowInput and counts the clicks that reach a button in a single
 * stage step, with and without the filter for echoes.
 */
using Fenlo.Desktop.Windowing;
using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;
using Fenlo.Platform.Ui.Text;
using SDL;

namespace Fenlo.Desktop.Tests.Windowing;

public sealed class WindowInputTests
{
    /// <summary>
    /// With echoes possible, a press 1 ms after the last click is dropped and one at 60 ms counts,
    /// so the four pairs of the last row give two clicks.
    /// </summary>
    [Theory]
    [InlineData(false, 2, new[] { 0, 0, 1, 1 })]
    [InlineData(true, 1, new[] { 0, 0, 1, 1 })]
    [InlineData(true, 2, new[] { 0, 0, 1, 1, 60, 60, 61, 61 })]
    public void Clicks_within_one_frame_all_count_but_their_echoes_do_not(bool mayEcho, int expected, int[] pressAndReleaseMilliseconds)
    {
        using var stage = new Stage(new Typography([], new Dictionary<string, Picture>()));
        var clicks = 0;
        stage.Current.Ui.Add(new Button("Everywhere")).Clicked += () => clicks++;
        var input = new WindowInput(stage, mayEcho);

        foreach (var (i, milliseconds) in pressAndReleaseMilliseconds.Index())
        {
            // Even entries are presses and odd ones releases. SDL timestamps are in nanoseconds,
            // hence the factor of a million.
            var type = i % 2 == 0 ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            var mouse = new SDL_MouseButtonEvent { type = type, timestamp = (ulong)milliseconds * 1_000_000, button = 1, x = 320, y = 180 };
            input.Handle(new() { button = mouse }, density: 2);
        }

        stage.Step();
        Assert.Equal(expected, clicks);
    }
}
