namespace Fenlo.Game.Localisation;

/// <summary>A language that the player can choose.</summary>
/// <param name="Name">What the language calls itself.</param>
/// <param name="IsoCode">Its two-letter ISO 639-1 code.</param>
/// <param name="Texts">Its table of texts.</param>
public sealed record Language(string Name, string IsoCode, Lang Texts);
