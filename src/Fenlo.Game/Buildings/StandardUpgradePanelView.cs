using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Art.Effects;

namespace Fenlo.Game.Buildings;

/// <summary>What shows a building's economy in the world: the tag over its roof, and the burst of an upgrade.</summary>
public sealed class StandardUpgradePanelView
{
    /// <summary>Seconds for which a burst is left to play, however fast a held button upgrades.</summary>
    private const double BurstSeconds = 0.35;

    private static readonly Slab TagSkin = new(Theme.Paper, Theme.Ink, 11) { EdgeWidth = 2 };

    private readonly BuildingFigure figure;
    private readonly Particles _upgradeEffect;
    private double playedAt = double.NegativeInfinity;

    public StandardUpgradePanelView(Lokasyon plot, BuildingType type, BuildingFigure figure, Control tags)
    {
        this.figure = figure;
        _upgradeEffect = plot.Add(Effect.Upgrade());
        _slidercd = Widgets.ProgressBar(10, type.Kind == BuildingKind.Energy ? Palette.Water : null);
        _slidercd.Width = 48;
        _slidercd.Always(_ => _slidercd.Value > 0 ? default : Pose.Hidden);
        if (type.Kind != BuildingKind.WoodCentre)
        {
            var level = new Control(_lvl) { Skin = TagSkin, Height = 22, Padding = new(8, 0), Anchor = Anchor.Centre };
            tags.Add(new Marker(plot, new(0, type.Model.Height + 3, 0), new Column(level, _slidercd) { Gap = 1 }));
        }
    }

    /// <summary>The level.</summary>
    public Label _lvl { get; } = Widgets.Heading(size: 14);

    /// <summary>The bar of the work cycle, seen only while one runs.</summary>
    public Slider _slidercd { get; }

    public void PlayUpgrade()
    {
        if (figure.Scene is { } scene && scene.Time - playedAt > BurstSeconds)
        {
            playedAt = scene.Time;
            _upgradeEffect.Play();
            figure.Bounce();
        }
    }
}
