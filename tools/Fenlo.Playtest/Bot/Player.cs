namespace Fenlo.Playtest.Bot;

/// <summary>
/// A sensible, attentive player. It reads the game's state to decide, but acts by pointer alone: it keeps the shelf clear, and in between
/// does whichever chore is due.
/// </summary>
public sealed class Player
{
    private const double GlanceSeconds = 1;

    /// <summary>So many chores in a row coming to nothing means that the game has trapped the player.</summary>
    private const int MostMishaps = 20;

    /// <summary>The buttons that lead back towards the map, those that also give something first.</summary>
    private static readonly string[] WaysOut =
    [
        .. Gifts.Daily.Select((_, day) => $"Get{day + 1}"),
        "Collectit", "CikanEsyaTiklandi", "YakalananTikla", "KutuAc", "Buildit",
        "CloseChoosen", "closecollected", "SpeedReklamKapandi", "Closeit",
    ];

    private readonly Driver play;
    private readonly Pace pace;
    private readonly Chore[] chores;
    private int mishaps;

    public Player(Driver play, Pace pace)
    {
        (this.play, this.pace) = (play, pace);
        var (shopper, keeper, collector) = (new Shopper(play, pace), new Keeper(play), new Collector(play));
        chores =
        [
            new(collector.ShakeGoldenTree, Minutes: 2),
            new(collector.OpenLuckyChest, Minutes: 1),
            new(collector.TakeSpeedOffer, Minutes: 20, FirstAfter: 15),
            new(collector.TakeMoneyOffer, Minutes: 20, FirstAfter: 10),
            new(shopper.Shop, Minutes: 0.25),
            new(shopper.BuyBoosts, Minutes: 3),
            new(keeper.DigAndFeed, Minutes: 10, FirstAfter: 12),
            new(keeper.OpenChests, Minutes: 5),
            new(keeper.Dress, Minutes: 5),
            new(collector.CollectQuests, Minutes: 5),
        ];
    }

    public void PlayUntil(Func<bool> isDone)
    {
        play.WaitUntilReady();
        pace.Watch();
        play.FollowGuide();
        ReturnToMap();

        while (!isDone())
        {
            play.Wait(GlanceSeconds);
            Sell();
            if (Array.Find(chores, chore => chore.Due <= pace.Played) is { } due)
            {
                Do(due);
            }
        }
    }

    /// <summary>Once what is left on the shelf sells itself at the full price, there is no more need to tap.</summary>
    private void Sell()
    {
        var items = play.Main.Production.Shelf.Items;
        for (var left = items.Count; left > 0 && items.Count > 0 && play.Game.Bundle_OtomatikOlarakTamFiyattanSat == 0; left--)
        {
            play.TryTap(items[0].Card);
        }
    }

    /// <summary>A chore may be cut short, as by a gift that appears under the pointer; it then waits for its next turn.</summary>
    private void Do(Chore chore)
    {
        try
        {
            chore.Work();
            mishaps = 0;
        }
        catch (PlayException mishap) when (++mishaps < MostMishaps)
        {
            play.Run.Session.Log.Warn($"The bot gave up a chore after {pace.Played.TotalMinutes:F0} minutes. {mishap.Message}");
        }

        chore.Due = pace.Played + TimeSpan.FromMinutes(chore.Minutes);
        ReturnToMap();
    }

    private void ReturnToMap()
    {
        for (var tries = 0; play.Game.PageAcildi || play.Main.Village.Plots.forbuild; tries++)
        {
            if (tries == MostMishaps)
            {
                throw new InvalidOperationException("There is no way back to the map.");
            }

            if (!WaysOut.SelectMany(play.Find).Any(way => way is Button { Enabled: true } && play.TryTap(way)))
            {
                play.Wait(GlanceSeconds);
            }
        }
    }

    /// <param name="Minutes">From one turn to the next.</param>
    /// <param name="FirstAfter">The minutes of play before its first turn.</param>
    private sealed record Chore(Action Work, double Minutes, double FirstAfter = 0)
    {
        public TimeSpan Due { get; set; } = TimeSpan.FromMinutes(FirstAfter);
    }
}
