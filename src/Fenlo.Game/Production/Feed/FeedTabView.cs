/*
 * Lays out a slot for each kind of feed and a notice for empty stock, between which FeedTab
 * switches.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Production.Feed;

public sealed class FeedTabView : Control
{
    public FeedTabView(Lang text)
    {
        (Skin, Padding) = (Theme.Hollow, 6);
        Add(new Grid(6, Slots) { Gap = 6, Anchor = Anchor.AlongTop });
        Empty = Add(new Column(new Image(Icons.Dig, 84), Sentence(text.Desktop.NoFeed, 19)) { Anchor = Anchor.Centre });
    }

    /// <summary>One for each kind of feed.</summary>
    public IReadOnlyList<YemTekliUiView> Slots { get; } =
        [.. Enumerable.Range(0, YemManager.Kinds).Select(kind => new YemTekliUiView(kind))];

    /// <summary>
    /// FeedTab sets its Active anew on each update, from the stock of the slots.
    /// </summary>
    public Control Empty { get; }
}
