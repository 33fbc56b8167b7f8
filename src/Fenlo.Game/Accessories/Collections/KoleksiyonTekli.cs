using Fenlo.Game.Buildings;

namespace Fenlo.Game.Accessories.Collections;

/// <summary>One collection of hats. Once all are found it raises, for good, the income of its first hat's building type.</summary>
public sealed class KoleksiyonTekli
{
    private const int BonusPercent = 15;

    private static readonly SaveKey<int> PaidKey = SaveKey.Int("BireyselKazancArtisiKoleksiyoninside");

    private readonly Shell shell;
    private readonly LokasyonManager plots;
    private readonly SaveKey<int> paidKey;

    /// <summary>Its hats.</summary>
    private readonly Sapka[] _sapkalar;

    /// <param name="KoleksiyonNumElle">The collection's number, from 0.</param>
    public KoleksiyonTekli(int KoleksiyonNumElle, AksesuarlarinGame accessories, Shell shell, LokasyonManager plots)
    {
        (this.shell, this.plots, paidKey) = (shell, plots, PaidKey.For(KoleksiyonNumElle));
        var collection = HatCollections.All[KoleksiyonNumElle];
        _sapkalar = [.. collection.Hats.Select(model => accessories.Sapkalar.Single(hat => hat.Type.Model == model))];
        View = new(collection.Title(shell.Text), _sapkalar, $"{shell.Text.GetText(Building)} +{BonusPercent}% {shell.Text.kazancArttir}");
    }

    public KoleksiyonTekliView View { get; }

    private string Building => _sapkalar[0].Type.Building;

    /// <summary>Shows which hats are found, and pays the bonus the first time that all are.</summary>
    public void KontrolEt()
    {
        var complete = Array.TrueForAll(_sapkalar, hat => hat.Owned);
        View.Show(complete);
        if (complete && !shell.Saves.Has(paidKey))
        {
            var bonusKey = StandardUpgradePanel.CollectionBonusKey(Building);
            shell.Saves.Save(bonusKey, shell.Saves.Load(bonusKey) + BonusPercent);
            shell.Saves.Save(paidKey, 1);
            DataEkle();
            shell.Dots.OpenNokta(Dot.Collections);
        }
    }

    /// <summary>Has the buildings of the type that already stand take up the new bonus.</summary>
    private void DataEkle()
    {
        foreach (var plot in plots.KurulumYapilmisUpgradeMusaitBinalar.Where(plot => plot.building!.Name == Building))
        {
            plot._bagliPanel!.GetMiddleData();
        }
    }
}
