/*
 * Lays out one boost's row: icon, title, level and percentage, then the buy button. EnerjiSpend
 * writes the texts and switches between Buy and Complete; Celebrate plays the pulse that the
 * constructor registers.
 */
using static Fenlo.Game.Art.Controls.Widgets;

namespace Fenlo.Game.Buildings.Energy;

public sealed class EnerjiSpendView : Control
{
    private const string Bought = "bought";

    public EnerjiSpendView(BoostType type, Lang text)
    {
        var icon = new Image(type.Icon, 54);
        var level = new Control(lvl) { Skin = Theme.Well with { Radius = 10 }, Width = 78, Height = 26 };
        var figures = new Row(level, _suanyuzdekac) { Pack = Align.Start };
        var words = new Column(Heading(type.Title(text), 19, Align.Start), figures) { Gap = 3 };
        // Buy and Complete share one holder of fixed width, so swapping them does not shift the
        // row.
        Add(ListRow(icon, words, new Control(Buy, Complete) { Width = 160 }));
        _suanyuzdekac.Colour = Theme.Green.Edge.Lighter(0.12f);
        // Registered under the same name that Celebrate plays. The icon and the percentage take
        // one pose, scaled up by 0.2 times the arch, over a quarter of a second.
        Animator.Once(Bought, 0.25f, progress => icon.Pose = _suanyuzdekac.Pose = Pose.Scaled(1 + 0.2f * Ease.Arch(progress)));
    }

    public Label lvl { get; } = Outlined(size: 15);

    /// <summary>The present percentage.</summary>
    public Label _suanyuzdekac { get; } = Heading(size: 21);

    public TextButton Buy { get; } = new("HarcamaYap", width: 160, height: 54);

    /// <summary>Takes the button's place at the highest level.</summary>
    public Image Complete { get; } = new(Icons.Tick, 48);

    public void Celebrate() => Animator.Play(Bought);
}
