namespace Talvoro.Server;

/// <summary>The five switches of the settings popup, kept for each device.</summary>
public sealed class SettingsFeature : ServerFeature
{
    const int Sound = 1;
    const int JackpotBroadcast = 4;
    const int KeepScreenOn = 16;
    const int AllFlags = 31;

    /// <summary>The client switches the two kinds of notification on by itself, at its first start.</summary>
    const int Defaults = Sound | JackpotBroadcast | KeepScreenOn;

    public override void Map(Routes routes)
    {
        routes.Post(NetworkApis.settingsGet, call => Describe(Asking(call)), envelope: false);
        routes.Post(NetworkApis.settingsOnOffStr, Switch, envelope: false);

        // Sent at logout. This server pushes no notifications, so there is no registration to undo.
        routes.Post(NetworkApis.pushDeRegister, call => Describe(Asking(call)), envelope: false);
    }

    static KnownDevice Asking(Call call) => KnownDevice.Of(call, call.Body<DeviceRequest>().uuid);

    static SettingsResult Describe(KnownDevice device) => new() { result = device.Settings != null, settings = device.Settings ?? Defaults };

    static SettingsResult Switch(Call call)
    {
        var flags = call.Int(1);
        if (call.Text(0) is not ("on" or "off") || (flags & ~AllFlags) != 0)
            throw Refusal.BadRequest("There is no such switch.");

        var device = Asking(call);
        var before = device.Settings ?? Defaults;
        device.Settings = call.Text(0) == "on" ? before | flags : before & ~flags;
        return Describe(device);
    }
}
