using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Rewards.Season;

/// <summary>Stands in for the season's page when the season could not be loaded.</summary>
public sealed class NoSeasonPage(PageReference pages, Lang text) : Page(pages, View(text))
{
    private static PageFrame View(Lang text)
    {
        var frame = new PageFrame(text.SezonTitle, width: 480);
        frame.Body.Add(new Image(Icons.Globe, 110));
        frame.Body.Add(Heading(text.internetYok, 26));
        frame.Body.Add(Sentence(text.sezonlukinterenetebaglan, 18, lines: 3));
        return frame;
    }
}
