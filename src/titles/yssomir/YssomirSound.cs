/*
 * Names the game's clips and plays them through the framework's sound controller. Play and Loop
 * both pass through the overridden PlaySound, which sets the volume, and StopLoop ends by name
 * what Loop began.
 */
namespace Talvoro.Titles.Yssomir;

/// <summary>Every clip plays at half volume, whatever is asked; only the feature music and the reel fire loop.</summary>
public sealed class YssomirSound : SlotSoundController
{
    public const string BGM_INTRO = "01_intro_bgm";
    public const string BGM_FREE_SPIN_AND_BONUS_GAME = "02_bonus_game_bgm";
    public const string REEL_STOP = "03_reel_stop";
    public const string PAYLINE_WIN = "06_symbol_basic-3";
    public const string POT_SYMBOL_ON = "07_symbol_LUCK";
    public const string POT_ADD = "08_POT";
    public const string BONUS_SYMBOL_SHOW = "09_Symbol_bonus-1";
    public const string BONUS_SYMBOL_ON = "09_Symbol_bonus";
    public const string BONUS_GAME_START = "10_bonus-game_Start";
    public const string FREE_SPIN_AND_BONUS_GAME_RESULT = "11_bonus-game_result";
    public const string MYSTERY_CORVATH_TITLE_SHOW = "15_Mystery-Corvath-Wild";
    public const string MYSTERY_RED_AND_BLUE_CORVATH_SHOW = "12_corvath";
    public const string PAYLINE_WIN_WITH_WILD = "13_Symbol_wild";
    public const string BLUE_CORVATH_STACK_WILD = "14_wild_stack";
    public const string REEL_EFFECT = "16_yssomir_reelfire";
    public const string REEL_SPIN = "yssomir_spin";

    const float Volume = 0.5f;

    /// <summary>
    /// The volume argument is there to match the base signature and is dropped: a call asking for 1
    /// and a call asking for 0.1 both reach the base at 0.5. To change the loudness, change Volume.
    /// </summary>
    public override void PlaySound(string name, float volume = 1, bool isLoop = false) => base.PlaySound(name, Volume, isLoop);

    public void Play(string name) => PlaySound(name);

    public void Loop(string name) => PlaySound(name, isLoop: true);

    public void StopLoop(string name) => StopLoopSound(name, 0);
}
