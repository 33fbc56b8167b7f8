namespace Fenlo.Game.Services;

/// <summary>Whether the device had a network when the game started.</summary>
public sealed class NetworkState(INetwork network)
{
    public bool internetconnected { get; private set; }

    public void checkInternetConnection() => internetconnected |= network.IsReachable;
}
