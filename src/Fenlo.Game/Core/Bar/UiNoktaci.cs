/*
 * Lights dots on the bar's buttons when there is something new behind them. Once the Quests button
 * is revealed, Update works through a timed list of checks and starts again after the last. Some
 * checks compare the player's counts with the noted ones; others raise events, whose subscribers
 * can call OpenNokta and CloseNokta. Both go through Set, which also keeps the summary dots on
 * Quests and Games up to date.
 */
namespace Fenlo.Game.Core.Bar;

/// <summary>The notification dots, and the round of checks, once a minute, that lights them.</summary>
public sealed class UiNoktaci : Behaviour
{
    private readonly GameManager game;
    /// <summary>
    /// Must stay sorted by Second, because Update looks only at the next check and would hold back
    /// an earlier one behind it.
    /// </summary>
    private readonly (float Second, Action Check)[] round;

    /// <summary>The dots, in the order of <see cref="Dot"/>.</summary>
    private readonly Control[] _noktalar;
    private readonly Control questsSummary;
    private readonly Control gamesSummary;
    private int oldclawgame;
    private int oldcoindrop;
    private int oldkeys;
    private float timer;
    private int nextCheck;

    public UiNoktaci(GameManager game, TopCanvas top)
    {
        this.game = game;
        var bar = top.View;
        // Must follow the order of Dot, whose values index the dots; Keys, for example, is the
        // seventh and belongs to HatChest.
        Button[] buttons = [bar.Season, bar.UpgradeQuests, bar.Collections, bar.Claw, bar.CoinDrop, bar.Dig, bar.HatChest, bar.DailyQuests];
        _noktalar = [.. buttons.Select(button => button.AddDot())];
        (questsSummary, gamesSummary) = (bar.Quests.AddDot(), bar.Games.AddDot());
        // The events are read when a check runs, so later subscribers count too. The keys' check
        // at 55 lets the noted number fall: with 5 noted and 2 left it becomes 2, and a third key
        // gained after that lights the dot in the next round.
        round =
        [
            (30, CheckAllowances),
            (40, () => CheckUpgradeQuests?.Invoke()),
            (45, () => CheckCollections?.Invoke()),
            (50, () => CheckDailyQuests?.Invoke()),
            (55, () => oldkeys = game.KutuAnahar),
            (55, () => CheckSeason?.Invoke()),
            (60, () => CheckDigRights?.Invoke()),
        ];

        Enabled = false;
        top.Revealed += icon => Enabled |= icon == BarIcon.Quests;
    }

    public event Action? CheckUpgradeQuests;

    public event Action? CheckCollections;

    public event Action? CheckDailyQuests;

    public event Action? CheckSeason;

    public event Action? CheckDigRights;

    public bool IsLit(Dot dot) => _noktalar[(int)dot].Active;

    /// <summary>Lights a dot.</summary>
    public void OpenNokta(Dot dot) => Set(dot, true);

    /// <summary>Puts a dot out.</summary>
    public void CloseNokta(Dot dot) => Set(dot, false);

    protected override void Start() => getdata();

    protected override void Update(float dt)
    {
        timer += dt;
        // A loop, so that one step can run several checks, such as the two at 55. It ends after a
        // full round, as the timer is then 0 and the first check waits for 30.
        while (timer > round[nextCheck].Second)
        {
            round[nextCheck].Check();
            if (++nextCheck == round.Length)
            {
                (nextCheck, timer) = (0, 0);
            }
        }
    }

    /// <summary>Notes the plays and keys that the player has already, so that only more of them light a dot.</summary>
    private void getdata() => (oldclawgame, oldcoindrop, oldkeys) = (game.ClawGameHakki, game.CoinDropHakki, game.KutuAnahar);

    private void CheckAllowances()
    {
        LightIfRisen(Dot.Claw, game.ClawGameHakki, ref oldclawgame);
        LightIfRisen(Dot.CoinDrop, game.CoinDropHakki, ref oldcoindrop);
        LightIfRisen(Dot.Keys, game.KutuAnahar, ref oldkeys);
    }

    private void LightIfRisen(Dot dot, int count, ref int noted)
    {
        // An equal or lower count changes nothing: the dot stays as it is and the higher number
        // stays noted.
        if (count > noted)
        {
            noted = count;
            OpenNokta(dot);
        }
    }

    private void Set(Dot dot, bool lit)
    {
        _noktalar[(int)dot].Active = lit;
        // Worked out afresh from all the dots in the menu, so putting one out leaves the summary
        // lit while another is on. Dig and Keys have no part in it, as their buttons stand in the
        // side column itself.
        questsSummary.Active = IsLit(Dot.Season) || IsLit(Dot.UpgradeQuests) || IsLit(Dot.Collections) || IsLit(Dot.DailyQuests);
        gamesSummary.Active = IsLit(Dot.Claw) || IsLit(Dot.CoinDrop);
    }
}
