/*
 * Builds the two mini-game pages and ties them to their buttons on the top bar. Showing a game
 * closes its own dot.
 */
using Fenlo.Game.Minigames;

namespace Fenlo.Game.Scenes;

/// <summary>The two mini-games.</summary>
public sealed class ArcadeWiring
{
    public ArcadeWiring(MainScene scene)
    {
        var (shell, ledger) = (scene.Shell, scene.Ledger);
        ClawGame = shell.Pages.Add(new MiniClawGame(shell, ledger.Ads, ledger.Feed, new(shell.Session)), shell.Top.View.Claw);
        CoinDrop = shell.Pages.Add(new MiniCoinDropGame(shell, ledger.Ads, new(shell.Text)), shell.Top.View.CoinDrop);
        // The claw game is also registered as the page of a building type; the coin drop has only
        // its button.
        scene.Village.PlotPages.Add(BuildingTypes.OyunMakinesi, ClawGame);
        ClawGame.Shown += () => shell.Dots.CloseNokta(Dot.Claw);
        CoinDrop.Shown += () => shell.Dots.CloseNokta(Dot.CoinDrop);
    }

    public MiniClawGame ClawGame { get; }

    public MiniCoinDropGame CoinDrop { get; }
}
