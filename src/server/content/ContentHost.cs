/*
 * Maps request paths to JSON built from the Publication or to files below the content folder. Get
 * chooses by the path's segments, and Serve reads the file that Locate finds. HasBannerBundle uses
 * Locate too, so a picture id is judged by the same rules as a download.
 */
namespace Talvoro.Server;

/// <summary>Answers GET: the version and configuration files, and the files of the content folder. All of it is public.</summary>
public sealed class ContentHost(string folder, Publication publication)
{
    const string MainSet = "asset";
    const string BannerSet = "banner";
    const string Notices = "notices";

    /// <summary>Whether the banner set has a bundle of that name, such as "profile/fox".</summary>
    public bool HasBannerBundle(string name) => Locate([BannerSet, .. name.Split('/')]) != null;

    /// <summary>
    /// The range drops the empty segment before the first slash. Segments matched by _ are ignored,
    /// so "/mobile/x/asset/7/a/b" serves "asset/a/b" whatever stands in place of the 7.
    /// </summary>
    internal ServerReply Get(ServerRequest request) => request.Url.AbsolutePath.Split('/')[1..] switch
    {
        ["mobile", _, "version.json"] => ServerReply.Json(publication.VersionFile(request.Origin)),
        ["mobile", _, "appsetting.json"] => ServerReply.Json(publication.AppConfig),
        ["mobile", "images", "Shop", "saleShopEventBg.png"] => Serve([Notices, "sale_event.png"]),
        ["mobile", _, "asset", _, .. var name] => Serve([MainSet, .. name]),
        ["mobile", _, "banner", .. var name] => Serve([BannerSet, .. name]),
        [Notices, .. var name] => Serve([Notices, .. name]),
        [var socialId, "picture"] => Serve(["portraits", $"member_{socialId}.png"]),
        _ => throw Refusal.NotFound(),
    };

    /// <summary>
    /// An empty segment or one that starts with a dot fails, which keeps ".." out of the path;
    /// "fox.png" passes.
    /// </summary>
    static bool IsPlainName(string segment) =>
        segment is [not '.', ..] && segment.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    ServerReply Serve(string[] segments)
    {
        var path = Locate(segments) ?? throw Refusal.NotFound();
        return new(200, File.ReadAllBytes(path), path.EndsWith(".png") ? "image/png" : "application/octet-stream");
    }

    string? Locate(string[] segments) =>
        segments.All(IsPlainName) && Path.Combine([folder, .. segments]) is var path && File.Exists(path) ? path : null;
}
