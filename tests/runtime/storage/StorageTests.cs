/*
 * Checks the preferences file and the secret store on real files in the game's own folder. Values
 * are read back through new objects or through Prefs, so they must have come from disk and not
 * from the writer's memory.
 */
using Talvoro.Device;

namespace Talvoro.Tests;

public sealed class StorageTests : IDisposable
{
    readonly TestGame game = new();

    string PrefsPath => Path.Combine(game.Folder, Prefs.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TwoCopiesOfTheGameKeepEachOthersChanges()
    {
        var copies = new[] { new KeyValueFile(PrefsPath), new KeyValueFile(PrefsPath) };
        // Both objects write the same file from parallel threads, so each write has to merge with
        // what the other saved. The default of -1 below would reveal a lost entry.
        Parallel.For(0, copies.Length, copy =>
        {
            for (var i = 0; i < 20; i++)
                copies[copy][$"{copy}-{i}"] = $"{i}";
        });

        Assert.All(Enumerable.Range(0, 20), i => Assert.Equal((i, i), (Prefs.GetInt($"0-{i}", -1), Prefs.GetInt($"1-{i}", -1))));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"sound\":\"1")]
    [InlineData("[1]")]
    public void ACorruptFileIsSetAside(string content)
    {
        // The damaged text must be in place before Prefs is first asked. It then reads as having
        // no keys, and the next write starts a new file while the old content is kept under
        // .corrupt.
        File.WriteAllText(PrefsPath, content);

        Assert.False(Prefs.HasKey("sound"));
        Prefs.SetInt("sound", 2);

        Assert.Equal("2", new KeyValueFile(PrefsPath)["sound"]);
        Assert.Equal(content, File.ReadAllText(PrefsPath + ".corrupt"));
    }

    [Fact]
    public void ASecretIsNeverInTheClearAndIsLostWithItsKey()
    {
        new ProtectedFileStorage(game.Folder).Set("token", "open-sesame");

        Assert.Equal("open-sesame", new ProtectedFileStorage(game.Folder).Get("token"));
        Assert.All(Directory.GetFiles(game.Folder), file => Assert.DoesNotContain("sesame", File.ReadAllText(file)));

        var key = Path.Combine(game.Folder, "secrets.key");
        // Unix file modes cannot be read on Windows, so the check for owner-only access is left
        // out there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(key));
        File.WriteAllText(key, "damaged");
        Assert.Equal("", new ProtectedFileStorage(game.Folder).Get("token"));
    }
}
