using Fenlo.Game.Art.Fenlos;
using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Scenes;

/// <summary>The scene "Loading": the first of a run, and the way back into the game after a change of language or a restore.</summary>
public sealed class LoadingScene : GameScene
{
    public LoadingScene(Session session, SaveOpening opening, Action openMainScene)
    {
        Backdrop = Palette.ForestFloor;
        Camera.Size = 30;
        Camera.Focus = new(0, 0, -100);
        World.Add(new Landscape()).Show(0);
        World.Add(new Parade { Position = new(0, 0, -68) });
        Add(new LoadingPage(session, opening, Ui.Add(new LoadingPageView()), openMainScene));
    }
}
