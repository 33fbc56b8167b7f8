/*
 * Times a game by the driver's clock and gathers its figures from three sides. As a Behaviour on
 * the main scene it looks at the state about once a second, for milestones and sales; events
 * report each sale and each finished building; and Shopper calls in upgrades and boosts. Watch
 * sets up the first two, so it needs the main scene to exist. Milestones and buildings are printed
 * at once, the totals in Summarise.
 */
using Fenlo.Game.Buildings;
using static System.FormattableString;

namespace Fenlo.Playtest.Bot;

/// <summary>Measures the pace of a game while the bot plays it, and prints each milestone as it comes.</summary>
public sealed class Pace(Driver play, TextWriter output) : Behaviour
{
    private const float LookSeconds = 1;
    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    /// <summary>
    /// Taken at construction, so whatever passes on the clock before Watch counts as played.
    /// </summary>
    private readonly DateTimeOffset start = play.Clock.GetUtcNow();
    private readonly Dictionary<string, TimeSpan> milestones = [];
    private readonly Sales sales = new();
    private readonly List<int> boostsByHour = [];
    private TimeSpan lastPurchase;
    private float sinceLook;

    public TimeSpan Played => play.Clock.GetUtcNow() - start;

    /// <summary>When each came, by the name under which it is printed.</summary>
    public IReadOnlyDictionary<string, TimeSpan> Milestones => milestones;

    /// <summary>The longest time in the first hour from one building or upgrade to the next.</summary>
    public TimeSpan LongestWait { get; private set; }

    public void Summarise()
    {
        var plots = play.Main.Village.Plots;
        output.WriteLine($"played {Clock(Played)}: {plots.KurulmusToplamBolge} buildings, {plots.Ciraklar.Count} apprentices");
        output.WriteLine($"longest wait for something worth buying in the first hour: {Clock(LongestWait)}");
        output.WriteLine($"boosts bought in each hour: {string.Join(' ', boostsByHour)}");
        sales.Summarise(output);
    }

    /// <summary>
    /// To be called once: a second call would subscribe again and count each sale twice.
    /// </summary>
    internal void Watch()
    {
        var plots = play.Main.Village.Plots;
        play.Main.Add(this);
        play.Main.Production.Shelf.Sold += (_, _) => sales.Count();
        plots.PlacementEnded += plot =>
        {
            NotePurchase();
            output.WriteLine($"{Clock(Played),9}    building {plots.KurulmusToplamBolge}: {plot.building!.Name}");
        };
    }

    internal void NotePurchase()
    {
        // A wait counts in full if it began in the first hour: from 0:55 to 1:10 gives 15 minutes.
        // The first one runs from the start, as lastPurchase begins at zero.
        if (lastPurchase < FirstHour && Played - lastPurchase > LongestWait)
        {
            LongestWait = Played - lastPurchase;
        }

        lastPurchase = Played;
    }

    internal void NoteBoost()
    {
        // Adds zeros for hours without a boost, so that the index is the hour. At 2:10 with one
        // entry, 2 + 1 - 1 = 2 zeros are added, and the third entry is raised.
        boostsByHour.AddRange(Enumerable.Repeat(0, (int)Played.TotalHours + 1 - boostsByHour.Count));
        boostsByHour[^1]++;
    }

    protected override void Update(float dt)
    {
        if ((sinceLook += dt) < LookSeconds)
        {
            return;
        }

        var main = play.Main;
        var wave = Rings.Wave(main.Village.Plots.KurulmusToplamBolge);
        // Passes the time really gone by, which may exceed a second, and so comes before the
        // reset.
        sales.Look(main, sinceLook);
        sinceLook = 0;
        Note("first sale", main.Production.Shelf.Takings > 0);
        Note("end of the guide", !play.Game.ilkgiris);
        Note($"ring {wave}", wave > 1);
        Note("every card", main.Village.BuildMenu.AllCards.All(card => card.Copies == card.Card.maxbina));
        Note("daily targets", DailyQuestType.All.All(type => main.Ledger.DailyQuests[type.Quest] >= type.Target));
    }

    /// <summary>
    /// Hours don't roll over into days: 25 hours, 3 minutes and 9 seconds give 25:03:09.
    /// </summary>
    private static string Clock(TimeSpan time) => Invariant($"{(int)time.TotalHours}:{time:mm\\:ss}");

    private void Note(string milestone, bool reached)
    {
        // A milestone stays reached at later looks; TryAdd fails on a known name, so only its
        // first time is kept and printed.
        if (reached && milestones.TryAdd(milestone, Played))
        {
            output.WriteLine($"{Clock(Played),9}  {milestone}");
        }
    }
}
