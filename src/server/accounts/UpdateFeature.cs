/*
 * Pays a player for moving to a version that was promised to them. Promise stores the wanted
 * version once it has checked it against the published one; a later Report that shows this version
 * or a newer one sends the chips to the inbox and closes the promise. Report also records the
 * version for the device.
 */
namespace Talvoro.Server;

/// <summary>Notes which version each device runs, and rewards a player who took a recommended update.</summary>
public sealed class UpdateFeature : ServerFeature
{
    public const long RewardChips = 500_000;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.versionCheck, Report);
        routes.Post(NetworkApis.recommendVer, Promise, envelope: false);
    }

    static VersionData Report(Call call)
    {
        var body = call.Body<VersionCheckData>();
        if (!Version.TryParse(body.version, out var running))
            throw Refusal.BadRequest("The version cannot be read.");

        var promise = call.State<PromisedUpdate>();
        if (promise.Version != null && running >= promise.Version)
        {
            Inbox.Send(call, InboxType.APP_UPDATE_REWARD, RewardChips, showAtStart: true);
            (promise.Rewarded, promise.Version) = (promise.Version, null);
        }

        var device = KnownDevice.Of(call, body.uuid);
        // Built before AppVersion is overwritten, so the reply carries the version stored before
        // this report.
        var reply = new VersionData { version = device.AppVersion, updateRewardChip = RewardChips };
        device.AppVersion = body.version;
        return reply;
    }

    static void Promise(Call call)
    {
        var body = call.Body<RecommendVerClass>();
        if (body.update_version != call.Server.Publication.CurrentVersion || !Version.TryParse(body.update_version, out var wanted)
            || !Version.TryParse(body.current_version, out var running) || running >= wanted)
            throw new Refusal("NO_UPDATE", "There is no such update.");

        var promise = call.State<PromisedUpdate>();
        // A version that has been rewarded is not promised again: after the reward for 1.0.4,
        // another promise of 1.0.4 changes nothing.
        if (promise.Rewarded != wanted)
            promise.Version = wanted;
    }

    sealed class PromisedUpdate
    {
        public Version? Version { get; set; }

        public Version? Rewarded { get; set; }
    }
}
