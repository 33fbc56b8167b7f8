/*
 * Shows one kind of feed as a button with its icon, the experience that a unit gives and the
 * stock, whose text YemTekliUi binds and whose clicks it handles.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Production.Feed;

public sealed class YemTekliUiView : Button
{
    public YemTekliUiView(int kind)
        : base("YemKullan")
    {
        (YemNumarasi, Skin, Height, Padding) = (kind, Theme.Cream, 90, new(6, 4, 8, 10));
        var icon = Add(new Image(Icons.Feed[kind], 54) { Anchor = Anchor.Top });
        var worth = new Control(Heading($"{YemManager.Experience(kind)}", 15)) { Skin = Theme.GoldTile, Width = 26, Height = 24 };
        Add(worth).Anchor = Anchor.BottomLeft;
        Add(_yemadedi).Anchor = Anchor.BottomRight;
        Animator.Once(nameof(Gulp), 0.3f, progress => icon.Pose = Pose.Scaled(1 + 0.3f * Ease.Wobble(progress)));
    }

    /// <summary>Its kind of feed.</summary>
    public int YemNumarasi { get; }

    /// <summary>The stock.</summary>
    public Label _yemadedi { get; } = Heading(size: 17);

    /// <summary>
    /// YemTekliUi calls this only after a unit has been fed, so a refused click leaves the icon
    /// still.
    /// </summary>
    public void Gulp() => Animator.Play(nameof(Gulp));
}
