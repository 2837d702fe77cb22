using Microsoft.Extensions.Configuration;
using Talvoro.Client;

namespace Talvoro.Desktop;

/// <summary>Reads the client's settings: the file in the data folder, then TALVORO_ variables, then the command line.</summary>
static class SettingsSource
{
    public const string FileName = "client-settings.json";

    /// <exception cref="InvalidDataException">The file is not JSON, or an address will not do.</exception>
    public static ClientSettings Read(LaunchOptions options)
    {
        var configuration = new ConfigurationBuilder();
        if (Path.Combine(options.DataFolder, FileName) is var file && File.Exists(file))
            configuration.AddJsonFile(file);
        var settings = configuration.AddEnvironmentVariables("TALVORO_").Build().Get<ClientSettings>() ?? new ClientSettings();

        var host = (options.Server ?? settings.ContentHost).TrimEnd('/');
        if (host != "" && !(Uri.TryCreate(host, UriKind.Absolute, out var address) && address.Scheme is "http" or "https"))
            throw new InvalidDataException($"The content host '{host}' is not an http or https address.");
        return settings with { ContentHost = host };
    }
}
