namespace Fenlo.Game.Core;

/// <summary>The main scene's layers of controls, from the bottom up.</summary>
public sealed class Layers
{
    public Layers(Control screen)
    {
        WorldLabels = screen.Add(new Control { Interactive = false });
        _CanvasParent = screen.Add(new Control(Hud, pagecanvas, Counters) { Alpha = 0 });
        Overlay = screen.Add(new Control());
        Notices = screen.Add(new Control());
    }

    /// <summary>Labels and bars over things in the world.</summary>
    public Control WorldLabels { get; }

    /// <summary>Holds the next three, which are hidden together while a wave opens or a plot is chosen or moved.</summary>
    public Control _CanvasParent { get; }

    /// <summary>The side buttons and the shelf.</summary>
    public Control Hud { get; } = new();

    public Control pagecanvas { get; } = new();

    /// <summary>Stays bright over a page, since rewards fly to it.</summary>
    public Control Counters { get; } = new();

    /// <summary>What shows whether or not the bar does: the placing buttons, the guide's pointers.</summary>
    public Control Overlay { get; }

    /// <summary>What covers everything: an advert, a warning, the loading screen.</summary>
    public Control Notices { get; }

    /// <summary>Adds a part of the bar that lies where the pages open. It is not drawn under one, round whose edge it would peep.</summary>
    public T AddBehindPages<T>(T control)
        where T : Control => Hud.Add(control).HidesFromFramesIn(pagecanvas);
}
