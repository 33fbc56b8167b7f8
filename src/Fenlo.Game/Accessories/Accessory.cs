namespace Fenlo.Game.Accessories;

/// <summary>One accessory: whether the player owns it, and who wears it.</summary>
public class Accessory(AccessoryKind kind, int number, SaveStore save)
{
    private const int IncomePercent = 5;

    public AccessoryKind Kind => kind;

    /// <summary>Its number within its kind, from 1.</summary>
    public int Numarasi => number;

    public AccessoryType Type => kind.Types[number - 1];

    /// <summary>0 until it is owned. Only hats rise above 1.</summary>
    public int Level
    {
        get;
        protected set
        {
            field = value;
            save.Save(kind.LevelKey.For(number), value);
        }
    } = save.Load(kind.LevelKey.For(number));

    public bool Owned => Level > 0;

    /// <summary>The outfit that it is part of, if anyone wears it.</summary>
    public Outfit? _bunuSuanTakanVarmi { get; internal set; }

    protected SaveStore Save => save;

    /// <summary>The percentage that it adds to its wearer's money income.</summary>
    public virtual int paraBonus() => IncomePercent;

    /// <summary>Gives it to the player.</summary>
    public virtual void LevelUp() => Level = 1;
}
