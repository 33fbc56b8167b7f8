/*
 * Lays out the claw game's cabinet and exposes its controls, to which MiniClawGame attaches the
 * handlers.
 */
using Fenlo.Game.Art.Arcade;

namespace Fenlo.Game.Minigames;

public sealed class MiniClawGameView : Cabinet
{
    public MiniClawGameView(Session session)
        : this(session, new ClawWindow())
    {
    }

    /// <summary>
    /// Takes the window as a parameter because the same instance must go to the base constructor
    /// and be kept in Window.
    /// </summary>
    private MiniClawGameView(Session session, ClawWindow window)
        : base(session.Text.Clawgametitle, paint: 0xF0709A, marquee: 0x7A3FA8, window)
    {
        Window = window;
        Left = oyunbtns.Add(RoundButton("LeftRight", Icons.ArrowLeft));
        Right = oyunbtns.Add(RoundButton("LeftRight", Icons.ArrowRight));
        Drop = oyunbtns.Add(Plunger("BAS", session.Text.Desktop.Drop, 196));
        _showWinArea = Add(new ClawPrizePanel(session));
    }

    public ClawWindow Window { get; }

    public Button Left { get; }

    public Button Right { get; }

    public Button Drop { get; }

    public ClawPrizePanel _showWinArea { get; }
}
