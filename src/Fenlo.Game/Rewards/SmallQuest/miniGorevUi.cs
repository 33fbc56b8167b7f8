/*
 * Shows the small quest that miniGorev runs. The count and reward labels are bound to the quest's
 * own values, while the picture, slider and sentence are set by DegisimYapildi when the quest
 * raises Changed.
 */
namespace Fenlo.Game.Rewards.SmallQuest;

/// <summary>The small quest's page.</summary>
public sealed class miniGorevUi : Page
{
    private readonly Lang text;
    private readonly miniGorev quest;
    private readonly SmallQuestView view;

    public miniGorevUi(Shell shell, miniGorev quest, SmallQuestView view)
        : base(shell.Pages, view)
    {
        (text, this.quest, this.view) = (shell.Text, quest, view);
        view._slider.MaxValue = miniGorev.Target;
        // Stands until the first Changed, which comes once the quest has drawn a product.
        view._urunismivetext.Text = $"{text.Cirak}: {text.Kurulmali}";
        view._kactakac.Bind(() => quest.AdetSatildi, sold => $"{sold}/{miniGorev.Target}");
        view._odulnedir.Bind(() => quest.odul, money => Sprites.Amount(Sprites.Money, money));
        quest.Changed += DegisimYapildi;
    }

    /// <summary>The quest has changed.</summary>
    private void DegisimYapildi()
    {
        // The quest raises Changed only after a draw or a sale that matched Product, so Product is
        // set by then.
        var product = quest.Product!;
        (view.Product.Icon.Picture, view._slider.Value) = (product.Model.Icon, quest.AdetSatildi);
        view._urunismivetext.Text = $"<color=#EE6045>{product.UrunNameLanger(text)}</color> {text.satisYap5adet}";
    }
}
