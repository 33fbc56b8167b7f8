namespace Fenlo.Game.Rewards.Quests;

/// <summary>The seven daily quests, in the order of their page. The names are their counters' save keys.</summary>
public enum DailyQuest
{
    /// <summary>Sell products.</summary>
    Gorev_UrunSat,

    /// <summary>Log in.</summary>
    Gorev_GirisYap,

    /// <summary>Feed a fenlo.</summary>
    Gorev_BaykusBesle,

    /// <summary>Dig.</summary>
    Gorev_KaziYap,

    /// <summary>Shake the golden tree bare.</summary>
    Gorev_AgacSalla,

    /// <summary>Open the hat chest.</summary>
    Gorev_KutuAc,

    /// <summary>Sell rare products.</summary>
    Gorev_EnderEsyaSat,
}
