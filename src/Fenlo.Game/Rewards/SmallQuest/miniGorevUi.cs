using Fenlo.Game.Art.Controls;
using Fenlo.Game.Core;
using Fenlo.Game.Core.Pages;
using Fenlo.Game.Localisation;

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
        view.Progress.MaxValue = miniGorev.Target;
        view.Task.Text = $"{text.Cirak}: {text.Kurulmali}";
        view.Count.Bind(() => quest.AdetSatildi, sold => $"{sold}/{miniGorev.Target}");
        view.Prize.Bind(() => quest.odul, money => Sprites.Amount(Sprites.Money, money));
        quest.Changed += DegisimYapildi;
    }

    /// <summary>The quest has changed.</summary>
    private void DegisimYapildi()
    {
        var product = quest.Product!;
        (view.Product.Icon.Picture, view.Progress.Value) = (product.Model.Icon, quest.AdetSatildi);
        view.Task.Text = $"<color=#EE6045>{product.UrunNameLanger(text)}</color> {text.satisYap5adet}";
    }
}
