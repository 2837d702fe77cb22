/*
 * Names the title's sound clips and wraps the looped ones in pairs of start and stop methods. The
 * reels, the free spins and the pay count each have such a pair, and both halves use the same clip
 * name. Popups and the wheel reach the controller through Instance, which is null outside this
 * game, so they call it with a null check. RepeatPay runs as a sequence, because its clips must
 * follow one another.
 */
namespace Talvoro.Titles.Lomarest2;

/// <summary>The title's cues, each a clip of its sound file. Loops stop at once.</summary>
public sealed class Lomarest2Sound : SlotSoundController
{
    public const float VOLUME_DEFAULT = 1;

    /// <summary>
    /// These strings are the keys by which clips are looked up, so a changed spelling must match
    /// the clip's name in the sound file.
    /// </summary>
    public const string NORMAL_REEL_SPIN = "3_reel_spin";
    public const string REEL_STOP = "4_reel_stop";
    public const string PAY_LINE = "5_pay_line";
    public const string SYMBOL_JACKPOT_SHOW = "6_symbol_jackpot_in";
    public const string SYMBOL_JACKPOT_ON = "7_symbol_jackpot";
    public const string SYMBOL_SCATTER_SHOW = "8_symbol_scatter_in";
    public const string SYMBOL_SCATTER_ON = "9_symbol_scatter";
    public const string REEL_EXPECTATION = "10_scatter_symbol_reel";
    public const string WHEEL_INTRO = "12_bonus_wheel_in";
    public const string WHEEL_SPIN = "13_bonus_wheel_spin_1";
    public const string WHEEL_STOP = "14_bonus_wheel_stpo";
    public const string WHEEL_END = "15_bonus_wheel";
    public const string WILD_JACKPOT_SHOW = "16_sticky_wild_jackpot_symbol";
    public const string WILD_JACKPOT_MOVE = "17_sticky_wild_jackpot_symbol_1";
    public const string FREE_SPIN_BGM = "19_free_spin_bgm";
    public const string POPUP_OPEN = "24_jack_pot";
    public const string INTRO = "27_bgm_intro";
    public const string PAY_COUNT = "2_pay_count";

    /// <summary>The running game's controller; none outside the slot.</summary>
    public static Lomarest2Sound? Instance => (SlotBase.Instance as Lomarest2Game)?.sounds;

    public void StartReelSpin() => PlaySound(NORMAL_REEL_SPIN, VOLUME_DEFAULT, isLoop: true);

    public void EndReelSpin() => StopLoopSound(NORMAL_REEL_SPIN);

    public void StartFreeSpin() => PlaySound(FREE_SPIN_BGM, VOLUME_DEFAULT, isLoop: true);

    public void EndFreeSpin() => StopLoopSound(FREE_SPIN_BGM);

    public void PlayPayCount() => PlaySound(PAY_COUNT, VOLUME_DEFAULT, isLoop: true);

    public void StopPayCount() => StopLoopSound(PAY_COUNT);

    /// <summary>The feskin pay cue, played <paramref name="count"/> times one clip after another.</summary>
    public Sequence JackpotSymbolPay(int count = 2) => StartSequence(RepeatPay(count));

    protected override void OnStart() => PlaySound(INTRO);

    Steps RepeatPay(int count)
    {
        // Without the clip the sequence ends at once.
        if (GetClip(SYMBOL_JACKPOT_ON) is not { } clip)
            yield break;

        for (var time = 0; time < count; time++)
        {
            AudioManager.PlaySound(SYMBOL_JACKPOT_ON, clip, 1);
            // Waiting for the clip's own length keeps the repeats from overlapping: two rounds of
            // a 1.5 second clip take 3 seconds. A count of zero plays nothing.
            yield return Wait.Seconds(clip.Seconds);
        }
    }
}
