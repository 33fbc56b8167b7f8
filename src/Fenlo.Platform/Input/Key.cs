namespace Fenlo.Platform.Input;

/// <summary>The keys that anything listens to.</summary>
public enum Key
{
    Space,
    Enter,
    Right,
    F1,
    F2,
    F3,
    F4,
}
