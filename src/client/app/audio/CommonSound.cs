/*
 * Names the shared sound clips and plays them through AudioManager, which applies the player's
 * sound setting and keeps the loops. A name serves both to find the clip and as the key of its
 * loop, so a sound started here is stopped by passing the same name. AudioManager subscribes
 * PlayClick to the clicks of buttons when it is initialized.
 */
namespace Talvoro.Client;

/// <summary>The sounds of the lobby, the popups and the shared panels.</summary>
public static class CommonSound
{
    public const string BGM_MAIN_LOBBY = "talvoro_lobby_bgm_03";
    public const string BGM_VIP_ROOM = "talvoro_lobby_bgm_01";
    public const string SFX_BUY_BTN_PRESS = "sfx_btn_BUY_COIN";
    public const string SFX_COLLECT_BTN_PRESS = "sfx_collect_01";
    public const string SFX_BTN_PRESS = "sfx_btn_press";
    public const string SFX_POPUP_OPEN_NORMAL = "sfx_popup_01";
    public const string SFX_POPUP_OPEN_POSITIVE = "sfx_popup_02";
    public const string SFX_POPUP_OPEN_NEGATIVE = "sfx_popup_03";
    public const string SFX_POPUP_CLOSE = "sfx_popup_hover";
    public const string SFX_WHEEL_RESULT = "sfx_result_01";
    public const string SFX_WHEEL_SPIN = "sfx_wheel_rotation";
    public const string SFX_RING_BELL = "jackpot_bell_01";
    public const string SFX_COIN = "sfx_jackpot_coin";
    public const string SFX_BIG_WIN_POPUP = "01-JackPot SFX 3";
    public const string SFX_JACKPOT_POPUP = "Zurido Jackpot Logo";
    public const string SFX_TOP_BALANCE_COIN = "top_balance_coin";
    public const string SFX_BET_MINUS_BTN_PRESS = "bet_minus";
    public const string SFX_BET_PLUS_BTN_PRESS = "bet_plus";
    public const string SFX_SLOT_SPIN_BTN_PRESS = "spin_button_press";
    public const string SFX_COLLECT_COIN_SHOW = "Collect_Coins_sound";
    public const string SFX_WELCOME_POPUP_BOX_DROP = "Welcome_popup_box_drop_sound";
    public const string SFX_WELCOME_POPUP_BOX_OPEN = "Welcome_popup_box_open_sound";
    public const string SFX_WELCOME_POPUP_COIN_FALLING = "Welcome_popup_coins_falling";

    public static SoundClip? GetClip(string name) => Assets.Clip(name);

    /// <summary>
    /// A name without a clip plays nothing, as AudioManager returns at once on a null clip.
    /// </summary>
    public static void PlaySound(string name, float volume = 1, bool isLoop = false) => AudioManager.PlaySound(name, GetClip(name), volume, isLoop);

    public static void StopSound(string name) => AudioManager.StopSound(name);

    /// <summary>
    /// Leaves one-shot playings of the clip to finish, whereas StopSound ends those too.
    /// </summary>
    public static void StopLoopSound(string name) => AudioManager.StopLoopSound(name);

    /// <summary>Gives every button its click, once the lobby has been reached.</summary>
    internal static void PlayClick(Button button)
    {
        // A button's Sound has three cases: null plays SFX_BTN_PRESS, an empty string keeps the
        // button silent, and another value names the clip to play.
        if (SceneControll.isLobbyLoaded && button.Sound is not "")
            PlaySound(button.Sound ?? SFX_BTN_PRESS);
    }
}
