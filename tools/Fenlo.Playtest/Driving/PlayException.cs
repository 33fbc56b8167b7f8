namespace Fenlo.Playtest.Driving;

/// <summary>A player could not have done what was asked: the control is not there, or something covers it.</summary>
public sealed class PlayException(string message) : Exception(message);
