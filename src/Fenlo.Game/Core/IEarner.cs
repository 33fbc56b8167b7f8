namespace Fenlo.Game.Core;

/// <summary>A building that counts towards the income per second.</summary>
public interface IEarner
{
    /// <summary>It earns energy, not money.</summary>
    bool Enerji { get; }

    /// <summary>The income of one work cycle, this many levels above the present one.</summary>
    double GuncelKazandirdigiPara(int upg);
}
