using System.Security.Cryptography;
using System.Text;
using Fenlo.Platform.Devices;
using Fenlo.Platform.Storage;

namespace Fenlo.Desktop.Services;

/// <summary>
/// A desktop has no account to sign in to, so the player is whoever holds the id: the one in the settings, or a random one made at
/// first use. It is kept outside the save file, so that a lost save can still be recovered.
/// </summary>
public sealed class LocalGameService(Settings settings, string folder, ILog log) : IGameServiceClient
{
    public const string FileName = "player-id";

    private const int IdHexDigits = 64;

    public bool IsAuthenticated => PlayerId.Length > 0;

    public string PlayerId { get; private set; } = "";

    public void Authenticate(Action<bool> onResult)
    {
        try
        {
            if (settings.Cloud is not null)
            {
                PlayerId = settings.PlayerId ?? ReadOrMakeId();
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // An id that is not kept would put a copy in the cloud that nobody could ever fetch.
            log.Error($"Sign-in failed, because the player id cannot be kept: {error.Message}");
        }

        onResult(IsAuthenticated);
    }

    private string ReadOrMakeId()
    {
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
        {
            return kept;
        }

        var id = RandomNumberGenerator.GetHexString(IdHexDigits, lowercase: true);
        Disk.WriteWhole(path, Encoding.UTF8.GetBytes(id + "\n"));
        return id;
    }
}
