/*
 * Runs the game by text commands, as Script does for a Driver or a Play, and reads its JSON
 * answers. One test plays a nearly empty save through a sequence of commands, and the other sends
 * commands that must be refused without ending the session.
 */
using System.Text.Json.Nodes;
using Fenlo.Playtest.Scripting;
using Fenlo.Testing;

namespace Fenlo.Game.Tests;

public sealed class ScriptTests
{
    [Fact]
    public void A_save_with_nothing_but_buildings_and_an_absurd_position_can_be_played_by_script()
    {
        using var folder = new TempFolder();
        // The save has no money, crystals or counters, so the game must fill in the rest, and it
        // puts one building a billion units away.
        File.WriteAllText(folder[SaveStore.FileName], """
            {"version": 1, "values": {"Lokasyon2": {"text": "Zimparaci"}, "Lokasyon3": {"text": "Cicek"}, "Lokasyon30": {"text": "Boyaci"},
              "LocationPosition2": {"vector": [1e9, 0, 0]}, "LocationPosition30": {"vector": [120, 40, 0]}}}
            """);
        using var driver = new Driver(new() { DataFolder = folder.Path });
        using var script = new Script(driver);
        JsonNode Say(string line) => JsonNode.Parse(script.Answer(line))!;

        // The order matters: a Closeit needs the page opened just before it, and the restart comes
        // last so that the state below is read from a reloaded game.
        string[] lines =
        [
            "wait 90", "tap SatisYap", "plot 2", "hold UpgradeBtn 0.2", "tap Closeit", "plot 30", "tap Closeit",
            "tap OpenEnerjiUpgPage", "tap HarcamaYap", "tap CloseEnerjiUpgPage", "restart 0", "wait 7",
        ];
        Assert.All(lines, line => Assert.Null(Say(line)["error"]));

        var state = Say("state")["state"]!;
        Assert.Equal(
            (3, 1, false), ((int)state["AgacDalgaNumarasi"]!, (int)state["Enerji_GenelKazancArtisi"]!, (bool)state["PageAcildi"]!));
        Assert.Contains(Say("ui")["controls"]!.AsArray(), control => (string)control!["name"]! == "OpenBuildPage");
    }

    /// <summary>
    /// Covers an unknown verb, a number that is not one, a control that is not on screen, a plot
    /// that cannot be opened and spans of time beyond reason.
    /// </summary>
    [Theory]
    [InlineData("dance")]
    [InlineData("wait NaN")]
    [InlineData("tap Closeit")]
    [InlineData("plot 8")]
    [InlineData("away 4e11")]
    [InlineData("restart -4e11")]
    public void A_command_that_cannot_be_obeyed_is_answered_and_the_game_goes_on(string line)
    {
        using var play = Play.Returning();
        using var script = new Script(play);

        Assert.StartsWith("""{"ok":false,"error":""", script.Answer(line), StringComparison.Ordinal);
        // The same script has to accept a valid command after the refusal.
        Assert.Equal("""{"ok":true}""", script.Answer("tap OpenBuildPage"));
    }
}
