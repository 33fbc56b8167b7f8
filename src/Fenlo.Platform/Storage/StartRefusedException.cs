namespace Fenlo.Platform.Storage;

/// <summary>The game cannot start; the message is one line that tells the player what to do.</summary>
public sealed class StartRefusedException(string message, Exception? cause = null) : Exception(message, cause);
