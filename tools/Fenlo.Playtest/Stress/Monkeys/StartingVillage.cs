namespace Fenlo.Playtest.Stress.Monkeys;

public enum StartingVillage
{
    /// <summary>Whatever the data folder holds, which by default is nothing.</summary>
    New,
    Middle,
    Full,
}
