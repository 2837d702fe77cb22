/*
 * Holds the names of the title's clips and sends each request to play one through a single
 * override, which swaps in a fixed volume for certain names before the base controller plays it.
 */
namespace Talvoro.Titles.Brevantis;

public sealed class BrevantisSounds : SlotSoundController
{
    public const string BGM_INTRO = "01_BGM_intro";
    public const string BGM_BONUS_GAME = "02_BGM_bonus-game";
    public const string BGM_FREE_SPIN = "03_BGM_freespin";
    public const string REEL_STOP = "06_reel_stop";
    public const string SCATTER_WIN = "07_scatter";
    public const string REEL_EFFECT = "09_scorvel_reel";
    public const string COIN_SHOW = "10_coin";
    public const string COIN_MULTIPLY_SHOW = "11_coin_pay";
    public const string TOP_SCORVEL = "12_scorvel_header_coin";
    public const string TOP_MULTIPLY_SHOW = "13_coin_pay_header";
    public const string PAYLINE_WIN = "15_pay-line";
    public const string REEL_SPIN = "brevantis_reel_spin";

    /// <summary>The music and the spin's whoosh always play at half volume, whatever is asked.</summary>
    const float HalfVolume = 0.5f;

    static readonly string[] PlayedAtHalf = [BGM_INTRO, BGM_BONUS_GAME, BGM_FREE_SPIN, REEL_SPIN];

    /// <summary>
    /// The list is checked by name on each call: REEL_SPIN asked for at 0.2 plays at 0.5, while
    /// COIN_SHOW keeps the 0.2.
    /// </summary>
    public override void PlaySound(string name, float volume = 1, bool isLoop = false) =>
        base.PlaySound(name, PlayedAtHalf.Contains(name) ? HalfVolume : volume, isLoop);

    /// <summary>
    /// This too goes through the override, so looped music is still held at half.
    /// </summary>
    public void Loop(string name) => PlaySound(name, isLoop: true);
}
