namespace Fenlo.Game.Rewards.Guide;

public sealed partial class GuideManager
{
    /// <summary>The done-marks, by which each step acts once.</summary>
    private readonly bool[] yapildi = new bool[27];

    private bool AwaitsPlant => Apprentices == 1 && Plants == 0;

    private bool AwaitsDune => Apprentices == 1 && Plants == 1 && Placed <= 2;

    private bool DugOnce => Stand(3) && DigRights == 4;

    /// <summary>The build menu was opened.</summary>
    public void BuidOpened1()
    {
        if (IsRunning && Apprentices == 0)
        {
            (view[Cue.BuildButton].Active, view[Cue.SanderCard].Active) = (false, true);
        }

        BuildOpened2();
        BuildOpened3();
        BuildOpened4();
        timerforcheck = 0;
    }

    /// <summary>The Sander's card was pressed.</summary>
    public void ZimparaClicked() => Step(1, true, hide: [Cue.SanderCard], show: [Cue.Confirm]);

    /// <summary>A placement was confirmed. Its building is not counted yet.</summary>
    public void KurulumYapildiClicked()
    {
        Step(26, Apprentices == 0, hide: [Cue.Confirm, Cue.BuildButton], show: [Cue.PlantsTab]);
        Step(2, AwaitsPlant, hide: [Cue.Confirm, Cue.BuildButton], show: []);
        Step(3, AwaitsDune, hide: [Cue.Confirm, Cue.BuildButton], show: [Cue.DigPageButton]);
        view[Cue.BuildButton].Active = false;
        KutuAcmaKuruldu();
    }

    /// <summary>The power plants' tab was pressed.</summary>
    public void EnerjiSekmesiTiklandi() => Step(5, AwaitsPlant && Money >= Cards.FirstPlant, hide: [Cue.PlantsTab], show: [Cue.PlantCard]);

    /// <summary>A power plant's card was pressed.</summary>
    public void EnerjiAlindi() => Step(6, AwaitsPlant, hide: [Cue.PlantCard, Cue.BuildButton, Cue.PlantsTab], show: [Cue.Confirm]);

    /// <summary>The specials' tab was pressed.</summary>
    public void OzelSekmesiTiklandi() => Step(8, AwaitsDune && Money >= Cards.SandDune, hide: [Cue.SpecialsTab], show: [Cue.DuneCard]);

    /// <summary>A special building's card was pressed.</summary>
    public void OzelAlindi() => Step(9, AwaitsDune, hide: [Cue.DuneCard], show: [Cue.Confirm]);

    /// <summary>The dig page was opened.</summary>
    public void KaziTiklandi() => Step(10, Stand(3), hide: [Cue.DigPageButton], show: [Cue.DigButton]);

    /// <summary>A dig has begun.</summary>
    public void Kaziyapiliyor() =>
        Step(11, Stand(3) && DigRights == 5, hide: [Cue.DigPageButton, Cue.DigButton, Cue.BuildButton], show: [Cue.Catch]);

    /// <summary>The catch was taken.</summary>
    public void YemToplandi() => Step(12, DugOnce, hide: [Cue.Catch, Cue.BuildButton], show: [Cue.CloseDig]);

    /// <summary>The dig page was left.</summary>
    public void KazidanCikildi() => Step(13, DugOnce, hide: [Cue.CloseDig, Cue.BuildButton], show: [Cue.Carpenter, Cue.FeedTab]);

    /// <summary>The carpenter was tapped.</summary>
    public void MarangozTiklandi() => Step(14, DugOnce, hide: [Cue.Carpenter], show: [Cue.FeedTab]);

    /// <summary>The feed tab was pressed.</summary>
    public void UpgdeYemBolgesiTiklandi() =>
        Step(15, DugOnce && DugFeed == 1, hide: [Cue.DigPageButton, Cue.Carpenter, Cue.FeedTab], show: [Cue.FeedSlot]);

    /// <summary>Feed was given.</summary>
    public void YemYediriyorum() => Step(16, DugOnce, hide: [Cue.FeedSlot], show: []);

    /// <summary>The clothing box's card was pressed.</summary>
    public void KutuAcmaAlindi() =>
        Step(18, Stand(3) && Money >= Cards.ClothingBox, hide: [Cue.BoxCard, Cue.BuildButton], show: [Cue.Confirm]);

    /// <summary>The hat chest's page was opened.</summary>
    public void KutuAcmaTiklandiSagdan() => Step(20, Stand(4), hide: [Cue.ChestButton, Cue.BuildButton], show: [Cue.KeyButton]);

    /// <summary>A chest is opening.</summary>
    public void KutuSapkaCikiyor() => Step(21, Stand(4), hide: [Cue.KeyButton], show: [Cue.FoundHat]);

    /// <summary>The hat was taken.</summary>
    public void KutudanSapkaCiktiAlindi() => Step(22, Stand(4), hide: [Cue.FoundHat, Cue.BuildButton], show: [Cue.CloseChest]);

    /// <summary>The hat chest's page was left.</summary>
    public void KutudanPageKapandi() => Step(23, Stand(4), hide: [Cue.CloseChest, Cue.BuildButton], show: [Cue.Carpenter, Cue.DressTab]);

    /// <summary>The dress tab was pressed.</summary>
    public void MarangozKiyafetYeriTiklandi() => Step(24, Stand(4), hide: [Cue.Carpenter, Cue.DressTab], show: [Cue.Hat, Cue.WearButton]);

    /// <summary>An accessory was chosen.</summary>
    public void KiyafetTiklandi() => Step(25, Stand(4), hide: [Cue.Hat], show: []);

    /// <summary>An accessory was put on.</summary>
    public void KiyafetGiyildi()
    {
        dressedEarly = !AllAreBuilt;
        if (IsRunning && AllAreBuilt)
        {
            End();
        }
    }

    /// <summary>The menu was opened for the power plant.</summary>
    private void BuildOpened2() => Step(4, AwaitsPlant && Money >= Cards.FirstPlant, hide: [Cue.BuildButton], show: [Cue.PlantsTab]);

    /// <summary>The menu was opened for the dune.</summary>
    private void BuildOpened3() =>
        Step(7, AwaitsDune && Money >= Cards.SandDune, hide: [Cue.PlantsTab, Cue.BuildButton], show: [Cue.SpecialsTab]);

    /// <summary>The menu was opened for the clothing box.</summary>
    private void BuildOpened4() => Step(17, Stand(3) && Money >= Cards.ClothingBox, hide: [Cue.BuildButton], show: [Cue.BoxCard]);

    /// <summary>The clothing box's placement was confirmed.</summary>
    private void KutuAcmaKuruldu() => Step(19, Stand(3), hide: [Cue.Confirm, Cue.BuildButton], show: [Cue.ChestButton]);

    /// <summary>So many buildings have been placed, one apprentice and one power plant among them.</summary>
    private bool Stand(int placed) => Apprentices == 1 && Plants == 1 && Placed == placed;

    private void Step(int mark, bool condition, Cue[] hide, Cue[] show)
    {
        if (IsRunning && condition && !yapildi[mark])
        {
            yapildi[mark] = true;
            Array.ForEach(hide, cue => view[cue].Active = false);
            Array.ForEach(show, cue => view[cue].Active = true);
        }
    }
}
