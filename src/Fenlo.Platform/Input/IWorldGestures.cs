namespace Fenlo.Platform.Input;

/// <summary>What the pointer does on the world, away from every control. Points are in design units.</summary>
public interface IWorldGestures
{
    void Press();

    /// <summary>Begins only once the pointer has moved further than a slipping hand does.</summary>
    void Drag(Vector2 from, Vector2 to);

    void Release();

    /// <summary>A pinch or a turn of the wheel; a factor above 1 brings the world closer.</summary>
    void Zoom(float factor, Vector2 centre);
}
