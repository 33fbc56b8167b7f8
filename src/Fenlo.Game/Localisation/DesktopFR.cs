/*
 * Supplies the French wording of the save notices, hints, buttons and privacy panels as one
 * DesktopTexts object, so code that is handed a DesktopTexts can show French without knowing which
 * language it has. The strings are compiled in, so no language file is read and a changed wording
 * takes a rebuild. A required text added to DesktopTexts must be given here too, or the project
 * does not compile.
 */
namespace Fenlo.Game.Localisation;

/// <summary>The desktop's own texts in French.</summary>
internal static class DesktopFR
{
    public static DesktopTexts Texts { get; } = new()
    {
        SaveRestored = "Ta sauvegarde était endommagée, sa copie de secours a été chargée.",
        SaveLost = "Ta sauvegarde était endommagée et n'a pas de copie. Une nouvelle partie commence.",
        SaveFailed = "Sauvegarde impossible. Le disque est peut-être plein ou en lecture seule.",
        OdunMerkezi = "Dépôt de bois",
        Loading = "Chargement",
        Done = "Terminé",
        Cancel = "Annuler",
        Close = "Fermer",
        Ok = "OK",
        MoveHint = "Touche deux parcelles pour les échanger",
        PlaceHint = "Touche une parcelle libre pour construire",
        NoFreePlot = "Aucune parcelle libre",
        FeedInfo = "Chaque niveau de nourriture rend l'ouvrier 5% plus rapide.",
        NoFeed = "Plus de nourriture. Creuse dans la dune de sable.",
        NothingOwned = "Rien à porter pour l'instant",
        NoMoreHats = "Plus aucun chapeau à trouver",
        Play = "Jouer",
        Drop = "Lâcher",
        Dig = "Creuser",
        TapToCollect = "Touche pour récupérer",
        Rare = "Rare",
        Unavailable = "Indisponible",
        UploadNow = "Envoyer",
        CloudFailed = "La requête au cloud a échoué. Réessaie.",
        InterludeTitle = "Les fenlos au travail",
        RewardIn = "Récompense dans",
        ConsentTitle = "À propos des pubs",
        ConsentBody =
            "Les pubs de Fenlo sont nos propres saynètes. Elles ne téléchargent et n'envoient rien. Autoriser les pubs "
            + "personnalisées\u00A0?",
        Allow = "Autoriser",
        Decline = "Refuser",
        PrivacyTitle = "Ta vie privée",
        PrivacyBody =
            "Ton village est enregistré sur cet ordinateur, et dans le cloud seulement si tu l'actives. Les pubs ne collectent aucune "
            + "donnée.",
        PersonalisedAdverts = "Pubs personnalisées",
        ConsentOptions = "Options de consentement",
        AdvertiserPrivacy = "Confidentialité\u00A0: annonceur",
        MediationPrivacy = "Confidentialité\u00A0: médiation",
        AdNetworkPrivacy = "Confidentialité\u00A0: régie",
        PrivacyPolicy = "Politique de confidentialité",
        Terms = "Conditions d'utilisation",
        Agree = "D'accord",
        Accept = "Accepter",
        Credit = "Un jeu des créateurs de Fenlo",
    };
}
