namespace Fenlo.Game.Rewards.Shop;

/// <summary>The shop page: the free well, and the exchange of crystals for hours of income.</summary>
public sealed class inPurchaseUi : Page
{
    /// <summary>It exists once the well has been claimed.</summary>
    public static readonly SaveKey<bool> WellKey = SaveKey.Bool("Bundle8");

    private const double SecondsPerHour = 60 * 60;

    private readonly Shell shell;
    private readonly GameManager game;
    private readonly ShopView view;

    public inPurchaseUi(Shell shell, ShopView view)
        : base(shell.Pages, view)
    {
        (this.shell, game, this.view) = (shell, shell.Game, view);
        view.Well.Clicked += Kuyu;
        foreach (var card in view.Trades)
        {
            card.Buy.Clicked += () => Exchange(card);
            card.Buy.Caption.Bind(() => Price(card.Trade), price => price.Text);
        }

        ShowWell();
    }

    private bool WellClaimed => shell.Saves.Has(WellKey);

    /// <summary>Opens the page on the well, unless another page is open.</summary>
    public void OpenSonSayfa() => Open(ShopView.WellTab);

    /// <summary>Opens the page on the money exchange, unless another page is open.</summary>
    public void OpenilkSayfa() => Open(ShopView.MoneyTab);

    public void OpenEnergyExchange() => Open(ShopView.EnergyTab);

    /// <summary>Points at the bar's shop button, and on from there to the well, until that is claimed.</summary>
    public void PointTheWay() => view._inappguidebutton.Active = !WellClaimed;

    protected override void OnShown()
    {
        foreach (var card in view.Trades)
        {
            card.Amount.Text = Yield(card.Trade).Text;
        }
    }

    protected override void Update(float dt)
    {
        for (var i = 0; i < view.Trades.Count; i++)
        {
            view.Trades[i].Buy.Enabled = IsPossible(view.Trades[i].Trade);
        }
    }

    private void Open(int tab)
    {
        if (!game.PageAcildi && shell.Pages.Open(this))
        {
            view.Tabs.Select(tab);
        }
    }

    /// <summary>Well: claims it.</summary>
    private void Kuyu()
    {
        shell.Saves.Save(WellKey, true);
        view._inappguidebutton.Active = false;
        ShowWell();
    }

    private void ShowWell()
    {
        view.Well.Caption.Text = WellClaimed ? shell.Text.inapp_satinalindi : "FREE";
        view.Well.Enabled = view._kuyuguide.Active = !WellClaimed;
    }

    private void Exchange(TradeCard card)
    {
        if (IsPossible(card.Trade))
        {
            var price = Price(card.Trade);
            (price with { Amount = -price.Amount }).Pay(game);
            Yield(card.Trade).Pay(shell, from: card);
        }
    }

    private bool IsPossible(HourlyTrade trade) => Yield(trade).Amount > 0 && (PaysByTicket(trade) || game.Crystal >= trade.Crystals);

    private bool PaysByTicket(HourlyTrade trade) => trade.TakesTicket && game.GoldenTicket > 0;

    private Reward Price(HourlyTrade trade) => PaysByTicket(trade) ? new(Currency.GoldenTicket, 1) : new(Currency.Crystal, trade.Crystals);

    private Reward Yield(HourlyTrade trade) =>
        new(trade.Gives, trade.Gives == Currency.Money ? saatlikparakarsiligi(trade.Hours) : saatlikenerjikarsiligi(trade.Hours));

    /// <summary>The money income of some hours.</summary>
    private double saatlikparakarsiligi(int saat) => game.SaniyelikToplamKazancPara * SecondsPerHour * saat;

    /// <summary>The energy income of some hours.</summary>
    private double saatlikenerjikarsiligi(int saat) => game.SaniyelikToplamKazancEnerji * SecondsPerHour * saat;
}
