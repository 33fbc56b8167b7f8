/*
 * Lays out the season's page: a banner, column headings and a scrolling list of days, plus three
 * pop-ups added to the frame itself. The constructor makes the cells first, since the list is
 * built from them. It decides nothing about progress; DailyPassUi sets the texts, listens to the
 * buttons and switches the pop-ups on and off through the public properties.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Season;

/// <summary>The season's thirty days, each a row of two cells, and the three pop-ups over them.</summary>
public sealed class SeasonView : PageFrame
{
    /// <summary>
    /// ScrollTo steps by RowHeight + RowGap, 94 in all, so the rows and the list's gap must keep
    /// using these constants. Cell 7 is on day 4: (6 / 2 - 1) * 94 = 188, which is where day 3
    /// begins.
    /// </summary>
    private const float DayWidth = 50, RowHeight = 88, RowGap = 6, PopUpWidth = 420;

    /// <summary>The list of days.</summary>
    private readonly ScrollList _listemiz;

    public SeasonView(Lang text)
        : base(text.SezonTitle, text.SezonSubtitle)
    {
        // Numbers start at 1 and run in order, so cutting the list into pairs puts odd cells in
        // the first column and even ones in the second. SeasonProgress.Premium relies on that
        // split.
        _gorevler = [.. Enumerable.Range(1, DailyPassManager.Cells).Select(number => new DailyPassTekliOdul(number, text))];
        _listemiz = new(new Column(_gorevler.Chunk(2).Select(DayRow)) { Gap = RowGap });
        var banner = new Row(new Image(Icons.Season, 50), new Column(_sezonismi, _sureninbitmesine) { Gap = 0 })
        {
            Skin = Theme.Well,
            Padding = new(12, 6),
            Gap = 14,
        };
        // The first heading is as wide as the day's badge, and the other two grow as the cells do,
        // which keeps them over their columns.
        var headings = new Row(
            new Control(Heading(text.Gun, 16)) { Width = DayWidth },
            ColumnHeading(Icons.DailyQuests, text.Odul),
            ColumnHeading(Icons.Star, text.inapp_limitedtitle));
        Body.Add(new Column(banner, headings, _listemiz) { Grow = 1, Gap = 6 });

        // Prize, the title and Pay are created by property initializers, which run before this
        // constructor's body, so they can be placed here and filled later by the page.
        _dailyPassCollected = PopUp(text.toplandi, "closecollected", Prize, _dailypasscollectedtitle);
        _gunlukgorevtamamlanmamis = PopUp(
            text.Gunlukgorevtitle,
            "closegunlukgorevtamamlamalisin",
            new Image(Icons.DailyQuests, 110),
            Sentence(text.gunlukGorevtamamlamalisin, 21));
        _birsonrakiatlaareusure = PopUp(
            text.birgunileriatla,
            "closecollected",
            new Showcase(Icons.Season, 150),
            Sentence(text.birsonrakiodullerotomatik, 19, lines: 3),
            Pay);
    }

    /// <summary>The cells, by number.</summary>
    public IReadOnlyList<DailyPassTekliOdul> _gorevler { get; }

    /// <summary>The season's name.</summary>
    public Label _sezonismi { get; } = Outlined(size: 22);

    /// <summary>The time until the season ends.</summary>
    public Label _sureninbitmesine { get; } = Outlined(size: 16);

    public PageFrame _dailyPassCollected { get; }

    public Showcase Prize { get; } = new(null, 220);

    /// <summary>Names what was collected.</summary>
    public Label _dailypasscollectedtitle { get; } = Heading(size: 28);

    /// <summary>Says that the daily quests are not complete.</summary>
    public PageFrame _gunlukgorevtamamlanmamis { get; }

    /// <summary>Asks whether to skip to the next day.</summary>
    public PageFrame _birsonrakiatlaareusure { get; }

    public TextButton Pay { get; } = new("CrystalOdendiSonrakiniAktifEt");

    /// <summary>
    /// DailyPassUi goes through this list to attach the close buttons and to hide the pop-ups
    /// whenever the page is shown. A new pop-up has to be listed here to get both.
    /// </summary>
    public IEnumerable<PageFrame> PopUps => [_dailyPassCollected, _gunlukgorevtamamlanmamis, _birsonrakiatlaareusure];

    /// <summary>Brings a cell's day into view, with the day before it above.</summary>
    public void ScrollTo(int cell) => _listemiz.Scroll = ((cell - 1) / 2 - 1) * (RowHeight + RowGap);

    /// <summary>
    /// The index comes from Select and counts from 0, so the badge shows one more: the pair of
    /// cells 59 and 60 has index 29 and reads 30.
    /// </summary>
    private static Row DayRow(DailyPassTekliOdul[] cells, int index)
    {
        var day = new Control(Outlined($"{index + 1}", 22))
        {
            Skin = Theme.Plank with { Radius = DayWidth / 2 },
            Width = DayWidth,
            Height = DayWidth + 2,
            Padding = new(0, 0, 0, 4),
        };
        return new([day, .. cells]) { Height = RowHeight };
    }

    private static Row ColumnHeading(Picture icon, string caption) => new(new Image(icon, 24), Heading(caption, 16)) { Grow = 1, Gap = 5 };

    private PageFrame PopUp(string title, string close, params Control[] content)
    {
        var popUp = Add(new PageFrame(title, width: PopUpWidth, close: close));
        Array.ForEach(content, control => popUp.Body.Add(control));
        return popUp;
    }
}
