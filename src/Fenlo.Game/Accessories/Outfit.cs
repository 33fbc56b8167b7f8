using Fenlo.Game.Art.Fenlos;

namespace Fenlo.Game.Accessories;

/// <summary>What the worker of one building wears: at most one accessory of each kind, and none that another wears.</summary>
/// <param name="building">The internal name of the building's type.</param>
public sealed class Outfit(SaveStore save, int plot, string building)
{
    private readonly List<Accessory> worn = [];
    private Sapka? _myHat;

    /// <summary>The fenlo on whom it shows.</summary>
    public FenloFigure? Worker
    {
        get;
        set
        {
            field = value;
            worn.ForEach(accessory => Show(accessory.Kind));
        }
    }

    /// <summary>The percentage that it adds to the building's money income.</summary>
    public int IncomePercent { get; private set; }

    /// <summary>The percentage by which it shortens the building's work cycle.</summary>
    public int SpeedPercent => _myHat is not null && _myHat.Type.Building == building ? _myHat.sapkaBonus() : 0;

    /// <summary>Puts on what was worn when the game was last saved, passing over a number that names no accessory.</summary>
    public void Restore(AksesuarlarinGame accessories)
    {
        foreach (var kind in AccessoryKind.All)
        {
            if (accessories.Of(kind).ElementAtOrDefault(save.Load(kind.WornKey.For(plot)) - 1) is { } accessory)
            {
                Wear(accessory);
            }
        }
    }

    /// <summary>Puts it on in place of any other of its kind, taking it from whoever wears it.</summary>
    public void Wear(Accessory accessory)
    {
        TakeOff(accessory.Kind);
        accessory._bunuSuanTakanVarmi?.TakeOff(accessory.Kind);
        accessory._bunuSuanTakanVarmi = this;
        worn.Add(accessory);
        Changed(accessory.Kind);
    }

    public void TakeOff(AccessoryKind kind)
    {
        if (Worn(kind) is { } accessory)
        {
            accessory._bunuSuanTakanVarmi = null;
            worn.Remove(accessory);
            Changed(kind);
        }
    }

    private Accessory? Worn(AccessoryKind kind) => worn.Find(accessory => accessory.Kind == kind);

    private void Changed(AccessoryKind kind)
    {
        save.Save(kind.WornKey.For(plot), Worn(kind)?.Numarasi ?? 0);
        _myHat = (Sapka?)Worn(AccessoryKind.Hat);
        IncomePercent = worn.Sum(accessory => accessory.paraBonus());
        Show(kind);
    }

    private void Show(AccessoryKind kind)
    {
        if (Worker is not null)
        {
            kind.Slot(Worker).Shape = Worn(kind)?.Type.Model;
        }
    }
}
