namespace Fenlo.Game.Core;

/// <summary>Three minutes of day, then one of night, with its lights and its energy factor.</summary>
public sealed class DayCycle(GameManager game) : Behaviour
{
    private const float Nightfall = 180;
    private const float Dawn = 240;
    private const float TwilightSeconds = 4;

    /// <summary>The lights to switch on at night.</summary>
    private readonly List<Node> Acilacakisiklar = [];

    /// <summary>Seconds into the day.</summary>
    private float gunTimer;

    /// <summary>
    /// A night carried over from the last scene counts as night but is not shown, so this can differ from the game's flag.
    /// </summary>
    private bool dark;

    public void AddLight(Node light)
    {
        Acilacakisiklar.Add(light);
        light.Active = dark;
    }

    protected override void Update(float dt)
    {
        gunTimer += dt;
        if (gunTimer > Nightfall && !game.Gece)
        {
            SetNight(true);
        }
        else if (gunTimer > Dawn && game.Gece)
        {
            SetNight(false);
            gunTimer = 0;
        }

        Scene.Night = Math.Clamp(Scene.Night + (dark ? dt : -dt) / TwilightSeconds, 0, 1);
    }

    private void SetNight(bool night)
    {
        game.Gece = dark = night;
        game.Bundle_GeceleriEnerjiKazan2x = night ? 2 : 1;
        isiklariAcKapat(night);
    }

    /// <summary>Switches the night lights on or off.</summary>
    private void isiklariAcKapat(bool on)
    {
        foreach (var light in Acilacakisiklar)
        {
            light.Active = on;
        }
    }
}
