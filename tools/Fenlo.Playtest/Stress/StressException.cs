namespace Fenlo.Playtest.Stress;

/// <summary>The game broke under rough treatment. The message says how, and what is needed to see it again.</summary>
public sealed class StressException(string message, Exception? cause = null) : Exception(message, cause)
{
    public static void ThrowUnless(bool holds, string fault)
    {
        if (!holds)
        {
            throw new StressException(fault);
        }
    }
}
