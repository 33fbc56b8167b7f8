/*
 * Lays out the coin drop's cabinet: the board's window, the play button that MiniCoinDropGame
 * listens to, and the advert button's caption.
 */
using Fenlo.Game.Art.Arcade;

namespace Fenlo.Game.Minigames;

public sealed class MiniCoinDropGameView : Cabinet
{
    public MiniCoinDropGameView(Lang text)
        : this(text, new CoinDropWindow())
    {
    }

    /// <summary>
    /// The one window made above serves both the base cabinet and the property.
    /// </summary>
    private MiniCoinDropGameView(Lang text, CoinDropWindow window)
        : base(text.Coindropgametitle, paint: 0x3F8FDB, marquee: 0xD2432F, window)
    {
        Window = window;
        gamebtn = oyunbtns.Add(Plunger("Play", text.Desktop.Play, 300));
        reklambtn.Add(Widgets.Sentence(text.watchashortvideo, 15, lines: 3)).Grow = 1;
    }

    public CoinDropWindow Window { get; }

    public Button gamebtn { get; }
}
