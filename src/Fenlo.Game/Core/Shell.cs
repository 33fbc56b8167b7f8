namespace Fenlo.Game.Core;

/// <summary>What nearly every part of the main scene needs: the run's state, and the bar, the camera and the pages round it.</summary>
public sealed record Shell(
    Session Session,
    Layers Layers,
    CameraHandler Camera,
    TopCanvas Top,
    UiNoktaci Dots,
    PageReference Pages,
    DayCycle Day)
{
    public GameManager Game => Session.Game;

    public SaveStore Saves => Session.Saves;

    public SoundManager Sound => Session.Sound;

    public Random Random => Session.Random;

    public Lang Text => Session.Text;
}
