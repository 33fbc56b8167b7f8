namespace Fenlo.Game.Core.Pages;

/// <summary>Makes a button act again and again while it is held. Attach it to that button; the tap itself acts through the click.</summary>
public sealed class HoldToRepeat : Behaviour
{
    private readonly Action repeat;
    private readonly float delay;
    private readonly float interval;

    /// <summary>The button is held.</summary>
    private bool btnbasildi;

    /// <summary>Seconds for which it has been held.</summary>
    private float btntimer;

    /// <summary>Seconds since the last repeat.</summary>
    private float btntimerCheck;

    /// <param name="delay">Seconds before the repeats begin.</param>
    /// <param name="interval">The least seconds between two repeats.</param>
    public HoldToRepeat(Button button, Action repeat, float delay = 0.1f, float interval = 0.02f)
    {
        (this.repeat, this.delay, this.interval) = (repeat, delay, interval);
        button.Down += () => (btnbasildi, btntimer, btntimerCheck) = (true, 0, 0);
        button.Up += () => btnbasildi = false;
    }

    protected override void OnEnable() => btnbasildi = false;

    protected override void Update(float dt)
    {
        if (btnbasildi && (btntimer += dt) > delay && (btntimerCheck += dt) > interval)
        {
            btntimerCheck = 0;
            repeat();
        }
    }
}
