namespace Fenlo.Game.Buildings;

/// <summary>What the bonus buildings do. The daily yields that three of them promise are paid by the daily refill.</summary>
public static class BundlesOzellikli
{
    /// <summary>Switches on the bonus of a building that stands on a plot.</summary>
    public static void DatayiVer(BuildingType type, GameManager game, SaveStore saves)
    {
        // The keys are part of the file's form, though nothing reads them.
        float Noted(string key, float value)
        {
            saves.Save(SaveKey.Float(key), value);
            return value;
        }

        switch (type.Name)
        {
            case "Bundle1":
                game.Bundle_OdunculariHizlandir = Noted("Bundle_OdunculariHizlandir", 30);
                break;
            case "Bundle2":
                game.Bundle_UpgradeFiyatindirimiYap = Noted("Bundle_UpgradeFiyatindirimiYap", 25);
                break;
            case "Bundle3":
                game.Bundle_OtomatikOlarakTamFiyattanSat = Noted("Bundle_OtomatikOlarakTamFiyattanSat", 0.5f);
                break;
            case "Bundle4":
                game.Bundle_GeceleriEnerjiKazan2x = Noted("Bundle_GeceleriEnerjiKazan2x", 1);
                break;
            case "Bundle5":
                game.Bundle_EnderEsyaYapimiArttir = Noted("Bundle_EnderEsyaYapimiArttir", 10);
                break;
            case "Bundle6":
                saves.Save(SaveKey.Int("NoAdsDaily"), 7);
                break;
            case "Bundle7":
                Noted("BundleGunlukReklamUcuz", 1);
                break;
        }
    }

    /// <summary>A bonus building's description.</summary>
    public static string _nedir(BuildingType type, Lang text) => type.Name switch
    {
        "Bundle1" => text.OduncuHeykeliNeyapar,
        "Bundle2" => text.DegirmenNeyapar,
        "Bundle3" => text.MuhtesemYapiNeyapar,
        "Bundle4" => text.FenerNeyapar,
        "Bundle5" => text.EnderEsyaNeyapar,
        "Bundle6" => text.KuvetNeyapar,
        "Bundle7" => text.BalonNeyapar,
        _ => text.KuyuNeyapar,
    };
}
