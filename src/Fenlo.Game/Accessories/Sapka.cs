namespace Fenlo.Game.Accessories;

/// <summary>A hat. It rises in level with the copies found, and speeds up one type of building instead of adding income.</summary>
public sealed class Sapka(int number, SaveStore save) : Accessory(AccessoryKind.Hat, number, save)
{
    public const int TopLevel = 10;
    public const int CopiesPerLevel = 5;

    private const int SpeedPercentPerLevel = 5;

    private static readonly SaveKey<int> CopiesKey = SaveKey.Int("SapkaBulunanExp", max: CopiesPerLevel - 1);

    public new HatType Type => (HatType)base.Type;

    /// <summary>Copies found towards the next level.</summary>
    public int sapkaBulunanExp { get; private set; } = save.Load(CopiesKey.For(number));

    /// <summary>The percentage by which it shortens the work cycle of its own building type.</summary>
    public int sapkaBonus() => SpeedPercentPerLevel * (Level + 1);

    public override int paraBonus() => 0;

    /// <summary>One more copy was found.</summary>
    public override void LevelUp()
    {
        sapkaBulunanExp = (sapkaBulunanExp + 1) % CopiesPerLevel;
        Level = Math.Max(Level, 1) + (sapkaBulunanExp == 0 ? 1 : 0);
        Save.Save(CopiesKey.For(Numarasi), sapkaBulunanExp);
    }
}
