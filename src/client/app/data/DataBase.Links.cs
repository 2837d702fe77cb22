/*
 * Provides the app's outside links, starting from the client settings and overlaid with what the
 * server sends. The first read creates the object from ConfiguredLinks, and later assignments
 * change that same object, so whoever holds it sees the new links.
 */
using System.Diagnostics.CodeAnalysis;

namespace Talvoro.Client;

public sealed partial class DataBase
{
    VersionInfoModel.OpenUrls? openUrls;

    /// <summary>The outside links. Setting goes key by key: an empty one keeps what is there, at first the configured link.</summary>
    [AllowNull]
    public VersionInfoModel.OpenUrls OpenUrls
    {
        get => openUrls ??= ConfiguredLinks(ClientSettings.Current);
        set
        {
            if (value is null)
                return;

            // Reading through the property makes sure the configured links exist first, so a reply
            // with only a policy link still leaves the other four filled.
            var links = OpenUrls;
            Replace(ref links.url_stroe, value.url_stroe);
            Replace(ref links.url_fan_page_app, value.url_fan_page_app);
            Replace(ref links.url_fan_page_http, value.url_fan_page_http);
            Replace(ref links.url_policy, value.url_policy);
            Replace(ref links.url_service, value.url_service);

            static void Replace(ref string link, string fresh) => link = fresh == "" ? link : fresh;
        }
    }

    static VersionInfoModel.OpenUrls ConfiguredLinks(ClientSettings settings) => new()
    {
        url_stroe = settings.StoreLink,
        url_fan_page_app = settings.FanPageAppLink,
        url_fan_page_http = settings.FanPageWebLink,
        url_policy = settings.PolicyLink,
        url_service = settings.TermsLink,
    };
}
