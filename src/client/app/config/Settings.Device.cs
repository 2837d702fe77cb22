namespace Talvoro.Client;

public static partial class Settings
{
    /// <summary>The device id; empty until <see cref="SettingUID"/> has obtained it.</summary>
    public static string UUID => Values.DeviceId;

    /// <summary>Obtains the device id once: the advertising id where there is one, else the native side's.</summary>
    public static void SettingUID(Action onComplete)
    {
        if (UUID != "")
            onComplete();
        else if (!Game.Service<IDeviceInfo>().RequestAdvertisingId(Take))
            SetUIDFromNative(onComplete);

        void Take(AdvertisingId answer)
        {
            if (answer.Id == "" || answer.Error != "")
            {
                SetUIDFromNative(onComplete);
                return;
            }

            Values.DeviceId = answer.Id;
            onComplete();
        }
    }

    public static void SetUIDFromNative(Action onComplete)
    {
        Values.DeviceId = Game.Service<INativeBridge>().GetUniqueUserId();
        onComplete();
    }

    /// <summary>The body by which settings requests name the device.</summary>
    public static string GetUUIDJson() => $$"""{"uuid": "{{Crypto.Encrypt(UUID, Constant.CryptoKey)}}"}""";

    /// <summary>Stores a value in the native preferences.</summary>
    public static void SaveAndVal(string key, string value) => Game.Service<INativeBridge>().SaveData(key, value);
}
