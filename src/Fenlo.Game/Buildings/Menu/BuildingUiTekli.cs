namespace Fenlo.Game.Buildings.Menu;

/// <summary>One card of the build menu: how many copies stand, what the next costs, and whether it may be bought yet.</summary>
public sealed class BuildingUiTekli(Shell shell, LokasyonManager plots, BuildingUiContent _content, int number, BuildingUiTekliView view)
{
    /// <summary>For each copy, what it costs beyond its list price.</summary>
    private static readonly int[] Surcharges = [1, 3, 4];

    /// <summary>A later copy needs more apprentices than the card's number plus this.</summary>
    private static readonly int[] acilisSirasi = [0, 2, 9];

    /// <summary>The card's number in its list, from 1.</summary>
    public int mynum => number;

    public Card Card { get; } = _content.List.Cards[number - 1];

    public BuildingUiTekliView View => view;

    public int Copies { get; private set; } = shell.Saves.Load(_content.List.CopiesKey(number));

    public bool IsUncovered => mynum <= _content.acik + 1 || Card.BundleBinasi;

    /// <summary>Nothing but its price stands before the next copy.</summary>
    public bool IsOnOffer => IsUncovered && Copies < Card.maxbina && Lock() is null;

    /// <summary>The card before it, if that one has later copies, which must then be built first.</summary>
    private BuildingUiTekli? _bendenOncekiSira =>
        _content.Cards.ElementAtOrDefault(mynum - 2) is { Card.TekBina: false } before ? before : null;

    /// <summary>The price of the next copy.</summary>
    public double GuncelFiyat()
    {
        var next = Math.Min(Copies, Card.maxbina - 1);
        return Card.Prices[next] + Surcharges[next];
    }

    /// <summary>Brings the card's look up to date. Its button shows only while the next copy may be bought.</summary>
    public void Alindi()
    {
        view.ShowCopies(Copies);
        if (Copies == Card.maxbina)
        {
            view.ShowComplete();
        }
        else if (Lock() is var (reason, picture))
        {
            view.ShowLock(reason, picture);
        }
        else
        {
            view.ShowOffer(Card.BundleBinasi ? shell.Text.Kur : Sprites.Amount(Sprites.Money, GuncelFiyat()));
        }
    }

    /// <summary>Counts the next copy as built, and saves it.</summary>
    public void CountCopy()
    {
        shell.Saves.Save(_content.List.CopiesKey(mynum), ++Copies);
        if (Copies == 1 && !Card.BundleBinasi)
        {
            _content.acik = Math.Max(_content.acik, mynum);
        }
    }

    /// <summary>What the next copy is waiting for, if anything.</summary>
    private (string Reason, Picture? Picture)? Lock()
    {
        if (Copies == 0)
        {
            return Card._bendenOncekiRequirement is { } required
                && plots.KurulumYapilmisLokasyonlar.All(plot => plot.building != required)
                ? ($"{required.DisplayName(shell.Text)} {shell.Text.Kurulmali}", null)
                : null;
        }

        if (plots.Ciraklar.Count <= mynum + acilisSirasi[Copies])
        {
            return ($"{plots.Ciraklar.Count}/{mynum + acilisSirasi[Copies] + 1}", Icons.FenloFace);
        }

        return _bendenOncekiSira is { } before && before.Copies <= Copies
            ? ($"{before.Copies}/{Copies + 1}", before.Card.Building.Model.Icon)
            : null;
    }
}
