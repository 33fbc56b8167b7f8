/*
 * Provides the Russian texts as one ready-made DesktopTexts, reached through a static property, so
 * no instance of this class is ever created. It depends on nothing but the shape of DesktopTexts:
 * renaming a text there means renaming it here, and adding a required one stops the build until it
 * is translated. The order of the assignments has no effect, but keeping it the same in each
 * language makes them easy to compare.
 */
namespace Fenlo.Game.Localisation;

/// <summary>The desktop's own texts in Russian.</summary>
internal static class DesktopRU
{
    /// <summary>
    /// Created on type initialisation and then shared by all readers. The font that draws these
    /// texts needs both alphabets: ConsentBody and Credit keep "Fenlo" in Latin letters, while
    /// InterludeTitle writes the word in Cyrillic. Players are addressed with the polite plural, as
    /// in "Нажмите". ConsentBody is joined from two constants at compile time, so the split costs
    /// nothing at run time.
    /// </summary>
    public static DesktopTexts Texts { get; } = new()
    {
        SaveRestored = "Сохранение повреждено, поэтому загружена резервная копия.",
        SaveLost = "Сохранение повреждено, а резервной копии нет. Начинается новая игра.",
        SaveFailed = "Не удалось сохранить игру. Возможно, диск заполнен или защищён от записи.",
        OdunMerkezi = "Лесной склад",
        Loading = "Загрузка",
        Done = "Готово",
        Cancel = "Отмена",
        Close = "Закрыть",
        Ok = "ОК",
        MoveHint = "Нажмите на два участка, чтобы поменять их местами",
        PlaceHint = "Нажмите на свободный участок",
        NoFreePlot = "Нет свободных участков",
        FeedInfo = "Каждый уровень корма ускоряет работника на 5%.",
        NoFeed = "Корм закончился. Покопайте в песчаной дюне.",
        NothingOwned = "Пока нечего надеть",
        NoMoreHats = "Все шляпы уже найдены",
        Play = "Играть",
        Drop = "Бросить",
        Dig = "Копать",
        TapToCollect = "Нажмите, чтобы забрать",
        Rare = "Редкость",
        Unavailable = "Недоступно",
        UploadNow = "Отправить",
        CloudFailed = "Не удалось связаться с облаком. Попробуйте ещё раз.",
        InterludeTitle = "Фенло за работой",
        RewardIn = "Награда через",
        ConsentTitle = "О рекламе",
        ConsentBody =
            "Реклама в Fenlo — это наши собственные короткие сценки. Она ничего не загружает и не отправляет. Разрешить персональную "
            + "рекламу?",
        Allow = "Разрешить",
        Decline = "Отклонить",
        PrivacyTitle = "Ваша приватность",
        PrivacyBody = "Деревня хранится на этом компьютере, а в облаке — только если вы это включите. Реклама не собирает данные.",
        PersonalisedAdverts = "Персональная реклама",
        ConsentOptions = "Настройки согласия",
        AdvertiserPrivacy = "Политика рекламодателя",
        MediationPrivacy = "Политика посредника",
        AdNetworkPrivacy = "Политика рекламной сети",
        PrivacyPolicy = "Политика приватности",
        Terms = "Условия использования",
        Agree = "Согласиться",
        Accept = "Принять",
        Credit = "Игра от создателей Fenlo",
    };
}
