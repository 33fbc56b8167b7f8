namespace Fenlo.Game.Rewards;

/// <summary>An amount of one currency, which knows how it is shown and paid.</summary>
public readonly record struct Reward(Currency Kind, double Amount)
{
    public Picture Icon => Look.Icon;

    /// <summary>The amount after its sprite.</summary>
    public string Text =>
        Kind is Currency.Money or Currency.Energy ? Sprites.Amount(Look.Sprite, Amount) : Sprites.Count(Look.Sprite, Count);

    private int Count => (int)Amount;

    private (Picture Icon, string Sprite, FlyIn? FlyIn) Look => Kind switch
    {
        Currency.Money => (Icons.Money, Sprites.Money, FlyIn.Money),
        Currency.Energy => (Icons.Energy, Sprites.Energy, FlyIn.Energy),
        Currency.Crystal => (Icons.Crystal, Sprites.Crystal, FlyIn.Crystal),
        Currency.Key => (Icons.Key, Sprites.Key, null),
        Currency.Coupon => (Icons.Coupon, Sprites.Coupon, null),
        Currency.GoldenTicket => (Icons.GoldenTicket, Sprites.GoldenTicket, null),
        Currency.CoinToken => (Icons.CoinToken, Sprites.CoinToken, null),
        _ => (Icons.ClawToken, Sprites.ClawToken, null),
    };

    /// <summary>Adds it to what the player has, and saves that.</summary>
    public void Pay(GameManager game)
    {
        switch (Kind)
        {
            case Currency.Money:
                game.Para += Amount;
                game.SavePara();
                break;
            case Currency.Energy:
                game.Enerji += Amount;
                break;
            case Currency.Crystal:
                game.Crystal += Count;
                break;
            case Currency.Key:
                game.KutuAnahar += Count;
                break;
            case Currency.Coupon:
                game.ReklamKuponu += Count;
                break;
            case Currency.GoldenTicket:
                game.GoldenTicket += Count;
                break;
            case Currency.CoinToken:
                game.CoinDropHakki += Count;
                break;
            default:
                game.ClawGameHakki += Count;
                break;
        }
    }

    /// <summary>Pays it and, if it has a counter on the bar, flies it there from a control.</summary>
    public void Pay(Shell shell, Control from)
    {
        Pay(shell.Game);
        if (Look.FlyIn is { } flyIn)
        {
            shell.Top.FindMeEffect(flyIn, from);
        }
    }
}
