/*
 * Fills one DesktopTexts with German, covering the same required set of texts as the other desktop
 * languages. The compiler rejects the initialiser if a required text is left out, so there is no
 * fallback to another language and none is needed. It checks only that each text is set, not that
 * it is translated or that its meaning matches the English given in DesktopTexts.
 */
namespace Fenlo.Game.Localisation;

/// <summary>The desktop's own texts in German.</summary>
internal static class DesktopGR
{
    /// <summary>
    /// The getter hands out a single shared instance, whose init-only texts cannot be reassigned
    /// after this initialiser. The texts are finished wording without placeholders: the 5% in
    /// FeedInfo is typed in, so it must be edited by hand if the feed bonus changes, and RewardIn
    /// ends before its time, which has to be shown after it. Players are addressed as "du", which
    /// new texts should keep to.
    /// </summary>
    public static DesktopTexts Texts { get; } = new()
    {
        SaveRestored = "Dein Spielstand war beschädigt. Die Sicherung wurde geladen.",
        SaveLost = "Dein Spielstand war beschädigt und es gibt keine Sicherung. Ein neues Spiel beginnt.",
        SaveFailed = "Speichern fehlgeschlagen. Der Datenträger ist vielleicht voll oder schreibgeschützt.",
        OdunMerkezi = "Holzlager",
        Loading = "Wird geladen",
        Done = "Fertig",
        Cancel = "Abbrechen",
        Close = "Schließen",
        Ok = "OK",
        MoveHint = "Tippe auf zwei Bauplätze, um sie zu tauschen",
        PlaceHint = "Tippe auf einen freien Bauplatz",
        NoFreePlot = "Kein freier Bauplatz",
        FeedInfo = "Jede Futterstufe macht den Arbeiter 5% schneller.",
        NoFeed = "Kein Futter mehr. Grabe in der Sanddüne.",
        NothingOwned = "Noch nichts zum Anziehen",
        NoMoreHats = "Alle Hüte sind gefunden",
        Play = "Spielen",
        Drop = "Abwerfen",
        Dig = "Graben",
        TapToCollect = "Zum Abholen tippen",
        Rare = "Selten",
        Unavailable = "Nicht verfügbar",
        UploadNow = "Jetzt hochladen",
        CloudFailed = "Die Cloud-Anfrage ist fehlgeschlagen. Versuch es noch einmal.",
        InterludeTitle = "Die Fenlos bei der Arbeit",
        RewardIn = "Belohnung in",
        ConsentTitle = "Zur Werbung",
        ConsentBody =
            "Die Werbung in Fenlo besteht aus unseren eigenen kurzen Szenen. Sie lädt und sendet nichts. Personalisierte Werbung "
            + "erlauben?",
        Allow = "Erlauben",
        Decline = "Ablehnen",
        PrivacyTitle = "Deine Privatsphäre",
        PrivacyBody =
            "Dein Dorf wird auf diesem Computer gespeichert, in der Cloud nur auf deinen Wunsch. Die Werbung sammelt keine Daten.",
        PersonalisedAdverts = "Personalisierte Werbung",
        ConsentOptions = "Einwilligungen",
        AdvertiserPrivacy = "Datenschutz: Werbende",
        MediationPrivacy = "Datenschutz: Vermittler",
        AdNetworkPrivacy = "Datenschutz: Werbenetz",
        PrivacyPolicy = "Datenschutzerklärung",
        Terms = "Nutzungsbedingungen",
        Agree = "Zustimmen",
        Accept = "Akzeptieren",
        Credit = "Ein Spiel der Fenlo-Macher",
    };
}
