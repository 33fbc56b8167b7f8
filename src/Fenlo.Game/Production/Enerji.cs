using Fenlo.Game.Art.Effects;

namespace Fenlo.Game.Production;

/// <summary>An energy building: an apprentice who claims it works one cycle there, and then it rests.</summary>
public sealed class Enerji(GameManager game, Workplaces places, Workshop shop) : Behaviour
{
    private const float Reach = 0.85f;
    private const float RestSeconds = 15;

    /// <summary>The buildings at which a fenlo uses its props, in the order of those.</summary>
    private static readonly string[] PropUsers = ["Mektup", "Komurluk", "Yatak", "Popcorn", "Cicek"];

    /// <summary>Shown when a cycle ends.</summary>
    private readonly Particles _SantralEffect = shop.Plot.Add(Effect.EnergyCycle());

    /// <summary>The apprentice has arrived.</summary>
    private bool Basladi;

    /// <summary>Where the apprentice walks to.</summary>
    public Node _cirakDuracagiPos => shop.Spot;

    /// <summary>The apprentice who has claimed it.</summary>
    public Cirak? Ciraka { get; set; }

    protected override void Start() => places.EnerjiEkle(this);

    protected override void Update(float dt)
    {
        if (Ciraka is null)
        {
            return;
        }

        if (!Basladi && Ciraka.Karakter.IsWithin(Reach, _cirakDuracagiPos.WorldPosition))
        {
            Basladi = true;
            Ciraka.WorkAt(shop);
            ShowProp(Ciraka, true);
        }

        if (Basladi && shop.Work(dt))
        {
            Finish(Ciraka);
        }
    }

    private void Finish(Cirak worker)
    {
        (Ciraka, Basladi) = (null, false);
        shop.Rest();
        ShowProp(worker, false);
        worker.Dismiss();
        game.Enerji += shop._myUpgrade.GuncelKazandirdigiPara(0);
        _SantralEffect.Play();
        After(RestSeconds, () => places.EnerjiEkle(this));
    }

    private void ShowProp(Cirak worker, bool shown) =>
        worker.Karakter.Parcalar.ElementAtOrDefault(Array.IndexOf(PropUsers, shop.Name))?.Active = shown;
}
