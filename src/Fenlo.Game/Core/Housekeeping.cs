namespace Fenlo.Game.Core;

/// <summary>The main scene's slow beats: the clock every second, a save every 30, and the pickup and the income every 100.</summary>
public sealed class Housekeeping(GameManager game) : Behaviour
{
    private const float ClockPeriod = 1;
    private const float SavePeriod = 30;
    private const float GiftPeriod = 100;

    private float timer;
    private float SaveTimer;

    /// <summary>It is time to put out the three-gift pickup.</summary>
    public event Action? GiftDue;

    protected override void OnEnable() => game.RefreshClock();

    protected override void Update(float dt)
    {
        if ((SaveTimer += dt) > SavePeriod)
        {
            SaveTimer = 0;
            game.OynadigiTumZamanSaniyesi++;
            game.SavePending();
        }

        if ((timer += dt) > ClockPeriod)
        {
            timer = 0;
            game.RefreshClock();
        }

        if ((game.hediyetimer += dt) > GiftPeriod && !game.ilkgiris)
        {
            GiftDue?.Invoke();
            game.hediyetimer = 0;
            game.CalculateEarningsAll();
        }
    }
}
