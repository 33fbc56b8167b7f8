using static Fenlo.Game.Art.Palette;

namespace Fenlo.Game.Art.Effects;

/// <summary>The world's effects. Add one where it happens, once, and play it each time; it draws nothing in between.</summary>
public static class Effect
{
    private static readonly Spray[] Paper =
        [Sprays.Flutter(Pink, 14, 1.7f), Sprays.Flutter(Gold, 14, 1.8f), Sprays.Flutter(Water, 14, 1.9f), Sprays.Flutter(Snow, 14, 1.6f)];

    /// <summary>Arrows and stars rising round a whole building.</summary>
    public static Particles Upgrade() => new(Sprays.Arrows, Sprays.Stars with { Radius = 5, Height = 12 });

    /// <summary>The puff of dust round a new building.</summary>
    public static Particles Placing() => new(Sprays.Dust, Sprays.Stars with { Radius = 7, Reach = 10, Rise = 36, Life = 1.1f });

    /// <summary>A log landing on the pile.</summary>
    public static Particles Delivery() => new(Sprays.Puff, Sprays.Chips);

    /// <summary>A product vanishing to the shelf; it is over in 0.7 seconds.</summary>
    public static Particles FinishedProduct() => new(Sprays.Puff, Sprays.Stars with { Count = 8, Life = 0.7f });

    /// <summary>Bolts rising from a whole building.</summary>
    public static Particles EnergyCycle() => new(Sprays.Bolts, Sprays.Glints with { Radius = 6, Height = 8, Stagger = 0.3f });

    /// <summary>Twinkles for as long as it is active, without being played.</summary>
    public static Particles Sparkle() => new(Sprays.Glints with { Repeats = true });

    public static Particles Confetti() => new(Paper);
}
