namespace Fenlo.Platform.Storage;

/// <summary>What the store found when it was opened.</summary>
public enum SaveOpening
{
    Fresh,
    Loaded,
    RestoredFromBackup,
    DamagedWithNoBackup,
}
