using Fenlo.Game.Art.Buildings;
using Fenlo.Game.Buildings;

namespace Fenlo.Game.Production;

/// <summary>What all buildings that are worked at have in common: a spot for the worker, a machine and a timed cycle.</summary>
public sealed class Workshop
{
    private float cooldowntimer;

    public Workshop(StandardUpgradePanel panel)
    {
        _myUpgrade = panel;
        Figure = Plot.Figure!;
        Spot = Plot.Add(new Node { Position = Model.WorkSpot });
    }

    /// <summary>The building's economy.</summary>
    public StandardUpgradePanel _myUpgrade { get; }

    public Lokasyon Plot => _myUpgrade._mylokasyon;

    /// <summary>The building's internal name.</summary>
    public string Name => _myUpgrade.Type.Name;

    public BuildingFigure Figure { get; }

    public BuildingModel Model => Figure.Model;

    /// <summary>Where the worker walks to.</summary>
    public Node Spot { get; }

    /// <summary>Makes a worker part of the building, in his place and facing his work, so that he goes wherever it is moved.</summary>
    public void Seat(Node worker)
    {
        Figure.Add(worker).Position = Model.WorkPosition ?? Model.WorkSpot;
        worker.Face(Plot.Position + Model.WorkFacing);
    }

    /// <summary>Runs the machine and the bar for a step; true once the cycle's time, as it is now, is up.</summary>
    public bool Work(float dt)
    {
        var bar = _myUpgrade._slidercd;
        Figure.Working = true;
        bar.Value = cooldowntimer += dt;
        bar.MaxValue = _myUpgrade.Cooldown();
        return bar.Value > bar.MaxValue;
    }

    public void Rest()
    {
        Figure.Working = false;
        _myUpgrade._slidercd.Value = cooldowntimer = 0;
    }
}
