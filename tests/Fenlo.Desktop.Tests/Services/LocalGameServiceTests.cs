/*
 * Checks where a sign-in gets its player id: from the settings if they name one, or else from a
 * file that is made once. Each SignIn builds a new service over the same temporary folder, so only
 * the disk links one sign-in to the next.
 */
using Fenlo.Desktop.Services;
using Fenlo.Testing;

namespace Fenlo.Desktop.Tests.Services;

public sealed class LocalGameServiceTests : IDisposable
{
    private static readonly Settings WithCloud = new() { Cloud = new CloudAccess(new Uri("https://example.org"), "0123456789ab") };

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_id_is_made_once_for_its_owner_alone_and_the_settings_override_it()
    {
        var id = SignIn(WithCloud);

        Assert.Matches("^[0-9a-f]{64}$", id);
        Assert.Equal("chosen", SignIn(WithCloud with { PlayerId = "chosen" }));
        // The chosen id must not have replaced the one on disk.
        Assert.Equal(id, SignIn(WithCloud));
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder[LocalGameService.FileName]));
        }
    }

    [Fact]
    public void Sign_in_fails_with_no_endpoint_or_with_an_id_that_cannot_be_kept()
    {
        Assert.Equal("", SignIn(new Settings { PlayerId = "chosen" }));

        // A directory that takes the file's name keeps the id from being stored.
        Directory.CreateDirectory(folder[LocalGameService.FileName]);
        Assert.Equal("", SignIn(WithCloud));
    }

    private string SignIn(Settings settings)
    {
        var service = new LocalGameService(settings, folder.Path, new RecordingLog());
        // Starting from null makes the check below fail too if the callback has not run by the
        // time Authenticate returns.
        bool? succeeded = null;
        service.Authenticate(result => succeeded = result);
        Assert.Equal(service.PlayerId.Length > 0, succeeded);
        return service.PlayerId;
    }
}
