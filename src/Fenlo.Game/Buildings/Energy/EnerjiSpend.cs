/*
 * Sells the levels of one boost for energy. A click or a held button calls HarcamaYap, which takes
 * the price, saves the raised level, adds the boost's percentage to the game and redraws the row.
 * Update only keeps the button's affordable look in step with the energy, so HarcamaYap checks the
 * price again itself.
 */
namespace Fenlo.Game.Buildings.Energy;

/// <summary>One boost of the energy page: energy buys its levels, each 6 % dearer than the last.</summary>
public sealed class EnerjiSpend : Behaviour
{
    /// <summary>Followed by a boost's name: its level.</summary>
    public static readonly SaveKey<int> LevelKey = SaveKey.Int("EnerjiUpgradeSayisi");

    /// <summary>
    /// The float literal widens to a double slightly below 1.06, so writing it as 1.06 would shift
    /// the prices.
    /// </summary>
    private const double PriceGrowth = 1.06f;

    private readonly Shell shell;
    private readonly SaveKey<int> levelKey;

    /// <summary>The level.</summary>
    private int upgradesayisi;

    public EnerjiSpend(Shell shell, BoostType type, EnerjiSpendView view)
    {
        (this.shell, Type, View) = (shell, type, view);
        levelKey = LevelKey.For(type.NeyinEnerjisi.ToString());
        // IsComplete tests for equality, so a saved level above the maximum must be cut down here
        // or the row would never count as complete. Loading adds no percentage to the game; only a
        // purchase does.
        upgradesayisi = Math.Min(shell.Saves.Load(levelKey), type.maxupgrade);
        view.Buy.Clicked += HarcamaYap;
        view.Buy.Attach(new HoldToRepeat(view.Buy, HarcamaYap));
    }

    public BoostType Type { get; }

    public EnerjiSpendView View { get; }

    public bool IsComplete => upgradesayisi == Type.maxupgrade;

    /// <summary>The price of the next level.</summary>
    public double GuncelFiyat() => Type.BaslangicFiyati * ZarvoPow.Pow(PriceGrowth, upgradesayisi + 1);

    protected override void OnEnable() => GetText();

    protected override void Update(float dt) => View.Buy.Affordable = shell.Game.Enerji >= GuncelFiyat();

    /// <summary>Buys a level.</summary>
    private void HarcamaYap()
    {
        if (IsComplete)
        {
            return;
        }

        if (shell.Game.Enerji < GuncelFiyat())
        {
            shell.Top.KaynakYok(Sprites.Energy);
            return;
        }

        // The price depends on the level, so it must be taken before the level rises. With a
        // starting price of 100, level 0 pays about 106 and level 1 about 112.36.
        shell.Game.Enerji -= GuncelFiyat();
        shell.Saves.Save(levelKey, ++upgradesayisi);
        UpgradeEnerjisi();
        shell.Sound.RandomizeSfx(SoundManager._harca);
        GetText();
        View.Celebrate();
    }

    /// <summary>Adds one level's percentage to the boost.</summary>
    private void UpgradeEnerjisi() => shell.Game[Type.NeyinEnerjisi] += Type.ArtacakYuzde;

    private void GetText()
    {
        var percent = shell.Game[Type.NeyinEnerjisi];
        // The cast drops the fraction: 7.9 shows as +7%, while a fine boost shows +7.90%.
        View._suanyuzdekac.Text = Type.Fine ? $"+{percent:F2}%" : $"+{(int)percent}%";
        View.lvl.Text = $"{shell.Text.levelkisa.TrimEnd('.')}. {upgradesayisi}";
        View.Buy.Caption.Text = Sprites.Amount(Sprites.Energy, GuncelFiyat());
        (View.Buy.Active, View.Complete.Active) = (!IsComplete, IsComplete);
    }
}
