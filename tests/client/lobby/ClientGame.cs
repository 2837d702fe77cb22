using Talvoro.Client;
using Talvoro.Desktop;

namespace Talvoro.Tests;

public static class ClientGame
{
    /// <summary>A bare game with the client's templates and its common art and sound, but no scene and no server.</summary>
    public static TestGame Start(Catalog? catalog = null)
    {
        var game = new TestGame(catalog ?? GameAssembly.Catalog);
        game.Game.Provide(new ClientSettings());
        foreach (var bundle in new[] { "common.bundle", "asset/resources" })
            Assets.Load(BundleFile.Read(File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", bundle))));
        return game;
    }
}
