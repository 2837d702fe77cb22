/*
 * Keeps the player's on/off settings as bits of one value in the shared run values. The properties
 * read through IsOn and write through Switch, and the sound and notification setters also tell
 * other parts of the app. Apply spreads a whole number from the server over the properties, while
 * Set changes a single one.
 */
namespace Talvoro.Client;

public static partial class Settings
{
    /// <summary>The player's settings, as the bits that the server keeps.</summary>
    [Flags]
    public enum Flag
    {
        None = 0,
        Sound = 1,
        Notification = 2,
        JackpotBroadCast = 4,
        TimeBonusNotification = 8,
        KeepScreenOnAutoSpin = 16,
    }

    public static bool IsSoundOn
    {
        get => IsOn(Flag.Sound);
        set
        {
            // The comparison needs the old bit, so it must come before Switch; the audio manager
            // hears only of real changes.
            if (value != IsSoundOn)
                AudioManager.IsSoundOn = value;
            Switch(Flag.Sound, value);
        }
    }

    public static bool IsNotiOn
    {
        get => IsOn(Flag.Notification);
        set
        {
            // Unlike sound, this does not check for a change: the native preference, the push tag
            // and the notification reset follow on every assignment, including each Apply.
            Switch(Flag.Notification, value);
            SaveAndVal("notiOnOff", value ? "1" : "0");
            NotiManager.Instance.SendPushTag("pushOnOff", value ? "1" : "0");
            UserInfoBase.Instance.ResetNotification();
        }
    }

    public static bool IsJackpotBroadcastingMessage { get => IsOn(Flag.JackpotBroadCast); set => Switch(Flag.JackpotBroadCast, value); }

    public static bool IsTimeBonusNotiOn { get => IsOn(Flag.TimeBonusNotification); set => Switch(Flag.TimeBonusNotification, value); }

    public static bool IsKeepScreenOnAutoSpin { get => IsOn(Flag.KeepScreenOnAutoSpin); set => Switch(Flag.KeepScreenOnAutoSpin, value); }

    /// <summary>
    /// True only when all bits of flag are in set: for set 5, flag 4 gives 4 and matches, while
    /// flag 2 gives 0 and does not.
    /// </summary>
    public static bool Contains(int set, int flag) => (set & flag) == flag;

    public static bool Contains(int set, Flag flag) => Contains(set, (int)flag);

    /// <summary>Takes over the whole set from a settings reply.</summary>
    public static void Apply(int set)
    {
        IsSoundOn = Contains(set, Flag.Sound);
        IsNotiOn = Contains(set, Flag.Notification);
        IsJackpotBroadcastingMessage = Contains(set, Flag.JackpotBroadCast);
        IsTimeBonusNotiOn = Contains(set, Flag.TimeBonusNotification);
        IsKeepScreenOnAutoSpin = Contains(set, Flag.KeepScreenOnAutoSpin);
    }

    public static bool IsOn(Flag flag) => Contains((int)Values.Flags, flag);

    /// <summary>Switches one setting, with its side effects.</summary>
    public static void Set(Flag flag, bool on)
    {
        switch (flag)
        {
            case Flag.Sound: IsSoundOn = on; break;
            case Flag.Notification: IsNotiOn = on; break;
            case Flag.TimeBonusNotification: IsTimeBonusNotiOn = on; break;
            default: Switch(flag, on); break;
        }
    }

    /// <summary>
    /// Touches only the given bit: switching Sound off in 3 gives 3 &amp; ~1 = 2, so Notification
    /// stays.
    /// </summary>
    static void Switch(Flag flag, bool on) => Values.Flags = on ? Values.Flags | flag : Values.Flags & ~flag;
}
