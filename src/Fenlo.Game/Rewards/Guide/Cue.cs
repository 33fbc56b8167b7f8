namespace Fenlo.Game.Rewards.Guide;

/// <summary>The guide's pointers, by what they point at, in the order in which a player meets them.</summary>
public enum Cue
{
    BuildButton,
    SanderCard,
    Confirm,
    PlantsTab,
    PlantCard,

    /// <summary>No step shows it.</summary>
    Cancel,
    SpecialsTab,
    DuneCard,
    DigPageButton,
    DigButton,
    Catch,
    CloseDig,
    Carpenter,
    FeedTab,
    FeedSlot,
    BoxCard,
    ChestButton,
    KeyButton,
    FoundHat,
    CloseChest,
    DressTab,
    Hat,
    WearButton,
}
