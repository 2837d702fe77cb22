/*
 * Names the title's sound clips and hands them unchanged to PlaySound, once through Play or
 * repeating through Loop, so each constant must match a clip's name exactly.
 */
namespace Talvoro.Titles.Orrinel;

public sealed class OrrinelSounds : SlotSoundController
{
    public const string INTRO = "00_intro";
    public const string REEL_STOP = "02_reel_stop";
    public const string PAY_LINE = "03_pay_line";
    public const string PLAY_OUT = "04_play_out";
    /// <summary>
    /// The number is out of step with its neighbours, so a clip's name cannot be worked out from
    /// its place here.
    /// </summary>
    public const string SCATTER_SHOW = "18_cat";
    public const string SCATTER_ON = "06_scatter_02";
    public const string WILD = "07_wild";
    public const string WILD_MULTIPLE = "08_wild_multiple";
    public const string FRAME_FX = "09_frame_fx";
    public const string FREESPIN_BGM = "10_freespin_bgm";
    public const string FREESPIN_FRAME = "11_freespin_frame";
    public const string FREESPIN_TEXT1 = "12_freespin_text_01";
    public const string FREESPIN_TEXT2 = "13_freespin_text_02";
    public const string REEL_EXPECT = "14_reel_expect";

    public void Play(string name) => PlaySound(name);

    public void Loop(string name) => PlaySound(name, isLoop: true);
}
