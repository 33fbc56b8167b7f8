/*
 * Tours every page in each language and looks for labels whose text does not fit. Each stop of a
 * tour is measured at two window sizes, and the failures are gathered and reported together.
 */
using Fenlo.Playtest.Gallery.Tours;

namespace Fenlo.Game.Tests;

public sealed class PageTourTests
{
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Lang.Languages.Length)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_can_be_reached_and_every_label_fits(int language)
    {
        // A sorted set, so a label that overflows at both sizes is listed once.
        var cramped = new SortedSet<string>();
        foreach (var (stop, play) in Tour.All.SelectMany(tour => tour.Stops(new(), language)))
        {
            var (stage, usual) = (play.Run.Stage, play.Run.Stage.Pixels);
            // The usual size comes last, so the stage has it back before the tour moves on.
            foreach (var size in new[] { new(540, 960), usual })
            {
                stage.Resize(size);
                cramped.UnionWith(play.Controls().OfType<Label>().Where(label => label.Overflows).Select(label => $"{stop}: {label.Text}"));
            }
        }

        Assert.True(cramped.Count == 0, string.Join('\n', cramped));
    }
}
