namespace Fenlo.Game.Accessories;

/// <summary>The copies of a hat that have been found towards its next level.</summary>
public sealed class CopiesBar : Control
{
    private readonly Slider bar;
    private readonly Label count;

    public CopiesBar()
    {
        Grow = 1;
        bar = Add(Widgets.ProgressBar(height: 26));
        bar.MaxValue = Sapka.CopiesPerLevel;
        count = bar.Add(Widgets.Outlined(size: 16));
    }

    public void Show(Sapka hat) => (bar.Value, count.Text) = (hat.sapkaBulunanExp, $"{hat.sapkaBulunanExp}/{Sapka.CopiesPerLevel}");
}
