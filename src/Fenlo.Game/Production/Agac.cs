using Fenlo.Game.Art.Forest;

namespace Fenlo.Game.Production;

/// <summary>A tree: it holds one unit of wood, is felled by the lumberjack who claims it, and regrows.</summary>
/// <param name="order">Its place among the trees of its wave, which come up one after another.</param>
public sealed class Agac(GameManager game, TarlaYoneticisi _tarlaYonetici, TreeFigure figure, int level, int order) : Behaviour
{
    private const float RegrowthSeconds = 120;
    private const float StaggerSeconds = 0.01f;
    private const float ChopSeconds = 10;
    private const float ChopSecondsPerSpeedPoint = 0.1f;

    /// <summary>The wood level, 1 to 10.</summary>
    public int AgacLevel => level;

    public Vector3 Position => figure.Position;

    /// <summary>Beside the trunk towards the village, and a little in front so that the tree does not hide the lumberjack.</summary>
    public Vector3 ChopSpot { get; } = figure.Position + new Vector3(-MathF.CopySign(2, figure.Position.X), 0, 2);

    /// <summary>The lumberjack who has claimed it, until it falls.</summary>
    public Oduncu? _oduncu { get; set; }

    /// <summary>Begins the chop. A change of the lumberjacks' speed counts from the next one.</summary>
    public void KesBunu(Oduncu oduncu) =>
        Run(Chop(oduncu, ChopSeconds - ChopSecondsPerSpeedPoint * (game.Bundle_OdunculariHizlandir + game.Enerji_OduncuSuresi)));

    protected override void Start() => After(StaggerSeconds * order, () =>
    {
        Rotates();
        figure.Active = true;
        Grow();
    });

    protected override void OnDisable()
    {
        _tarlaYonetici.RemoveToList(this);
        _oduncu?.YokOldu();
    }

    /// <summary>Gives the tree a lean, a turn and a size of its own.</summary>
    private void Rotates()
    {
        var dice = Dice.At(Position);
        figure.Turn = new(dice.Next(-1, 1), dice.Next(0, 360), dice.Next(-1, 1));
        figure.Scale = new(dice.Next(0.9f, 1.05f));
    }

    private IEnumerable<Wait> Chop(Oduncu oduncu, float kesimsuresi)
    {
        figure.Shaking = true;
        yield return Wait.Seconds(kesimsuresi);

        figure.Fell();
        oduncu.GeriDon();
        _oduncu = null;
        yield return Wait.Seconds(RegrowthSeconds);

        Grow();
    }

    private void Grow()
    {
        figure.Grow();
        _tarlaYonetici.AddToList(this);
    }
}
