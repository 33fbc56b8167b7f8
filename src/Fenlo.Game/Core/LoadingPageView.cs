/*
 * Lays out logo, bar and labels at construction, but leaves texts and timing to Begin, because the
 * language and any bad news are known only once the save is loaded.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Core;

/// <summary>The loading screen: the game's name over the forest, and a bar.</summary>
public sealed class LoadingPageView : Column
{
    private readonly Label caption = Outlined(size: 22);
    private readonly Label notice = Outlined(size: 20, lines: 3);
    private readonly Slider bar = ProgressBar(28, Theme.Amber.Face);

    public LoadingPageView()
    {
        (Anchor, Width, Margin, Gap) = (Anchor.Top, 520, new(20, 60, 20, 0), 10);
        bar.Width = 380;
        Add(new Logo(110));
        Add(bar);
        Add(caption);
        Add(notice);
    }

    public void Begin(string loading, string? badNews, float seconds)
    {
        caption.Text = loading;
        // Null hides the label altogether, so no empty red box shows.
        notice.Text = badNews ?? "";
        (notice.Skin, notice.Padding, notice.Active) = (Theme.Red, new(16, 10, 16, 14), badNews is not null);
        // The bar's pace follows the whole wait: 1.9 of 3.8 seconds gives 0.5, but 1.9 of 6.8 only
        // about 0.28.
        Animator.Loop(time => bar.Value = time / seconds);
    }
}
