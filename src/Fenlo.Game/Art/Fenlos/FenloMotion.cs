namespace Fenlo.Game.Art.Fenlos;

/// <summary>What a fenlo is seen to do.</summary>
public enum FenloMotion
{
    TurningIdle = -5,
    Idle = 0,

    /// <summary>Strolling home empty-handed.</summary>
    WalkingHome = 1,

    /// <summary>Walking with a log or a piece held out in front.</summary>
    Carrying = 2,
    Chopping = 3,

    /// <summary>Standing with a log or a piece held out in front.</summary>
    Holding = 5,
    Walking = 13,
    Sanding = 20,
    Painting,
    Bending,
    Sawing,
    Planing,
    Stirring,
    Carving,
    Cranking,
    Hammering,
    Stoking,
    Rolling,
    Watering,
    Dancing,
    Drumming,
    Listening,
    Shovelling,
    Running,
    Writing,
    PlayingPiano,
    Cooking,
    Gazing,

    /// <summary>Lying on its back, with the head towards -z.</summary>
    Sleeping,
    Cheering,
}
