/*
 * Builds the daily-quest page once: a scrolling list of rows, a plank for the big prize, and the
 * countdown. It keeps no quest state and handles no clicks. GunlukGorevUi binds the countdown,
 * subscribes to the buttons, and pushes progress in through the rows and ShowBigPrize.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Quests;

/// <summary>The seven daily quests, with the big prize and the countdown under them.</summary>
public sealed class DailyQuestsView : PageFrame
{
    /// <summary>Says what the big prize takes.</summary>
    private readonly Label _buyukodultitle;
    private readonly Control tick = new Image(Icons.Tick, 44).PopsIn(0.2f);

    public DailyQuestsView(Lang text)
        : base(text.Gunlukgorevtitle, text.Gunlukgorevsubtitle)
    {
        Rows = [.. DailyQuestType.All.Select(type => new DailyQuestRow(type, text))];
        Gorev_Gunluk_Button = new TextButton("Gorev_BuyukOdul_Tamamlandi", text.Topla, width: 130, height: 52).Pulses();
        _buyukodultitle = Outlined(text.TumGunlukGorevleriTamamla, 15, lines: 2);
        // The figures are the BigDailyPrize constants that GunlukGorevUi pays from, so a change
        // there moves the label and the payment together.
        var prizes = new Row(
            Prize(Icons.Crystal, BigDailyPrize.Crystals),
            Prize(Icons.Worm, BigDailyPrize.Worms),
            Prize(Icons.Shovel, BigDailyPrize.DigRights),
            Prize(Icons.Key, BigDailyPrize.Keys),
            new Image(Icons.Season, 32))
        { Gap = 12 };

        (Body.Gap, Body.Padding) = (6, new(20, 34, 20, 20));
        Body.Add(new ScrollList(new Column(Rows) { Gap = 4 }));
        Body.Add(new Row(new Showcase(Icons.Gift, 70), new Column(_buyukodultitle, prizes) { Grow = 1, Gap = 2 }, Gorev_Gunluk_Button, tick)
        {
            Skin = Theme.Plank,
            Padding = new(6, 2, 14, 6),
        });
        Body.Add(new Row(new Image(Icons.Clock, 22), _timer) { Skin = Theme.Well, Padding = new(14, 3), Anchor = Anchor.Centre });
    }

    public IReadOnlyList<DailyQuestRow> Rows { get; }

    /// <summary>The big prize's button.</summary>
    public TextButton Gorev_Gunluk_Button { get; }

    /// <summary>The countdown to the reset.</summary>
    public Label _timer { get; } = Outlined(size: 15);

    /// <summary>
    /// Not yet earned shows the title, earned shows the button, and collected shows the tick. They
    /// take turns only while collected implies earned: collected alone would show title and tick
    /// together.
    /// </summary>
    public void ShowBigPrize(bool earned, bool collected) =>
        (_buyukodultitle.Active, Gorev_Gunluk_Button.Active, tick.Active) = (!earned, earned && !collected, collected);

    private static Row Prize(Picture icon, int count) => new(new Image(icon, 30), Outlined($"{count}", 19)) { Gap = 2 };
}
