using Fenlo.Platform.Scene;
using Fenlo.Platform.Ui;
using Fenlo.Platform.Ui.Text;

namespace Fenlo.Platform.Tests;

/// <summary>A stage with one empty scene on it.</summary>
internal sealed class TestStage : IDisposable
{
    public TestStage()
    {
        Stage.Load(() => Scene);
        Stage.Step();
    }

    public Stage Stage { get; } = new(new Typography([], new Dictionary<string, Picture>()));

    public GameScene Scene { get; } = new();

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Stage.Step();
        }
    }

    /// <summary>Presses at the first point, moves through the rest and lets go, all between two steps.</summary>
    public void Stroke(params Vector2[] points)
    {
        Stage.Pointer.Down(points[0]);
        Array.ForEach(points, point => Stage.Pointer.Move(point));
        Stage.Pointer.Up(points[^1]);
        Step();
    }

    public void Dispose() => Stage.Dispose();
}
