namespace Fenlo.Testing;

internal static class Eventually
{
    // Only there so that a fault fails the test instead of hanging it.
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    /// <summary>Waits for something that another thread or process brings about.</summary>
    public static void True(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Limit), "It never happened.");
}
