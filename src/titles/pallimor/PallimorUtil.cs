namespace Talvoro.Titles.Pallimor;

/// <summary>The title's constants, its reused waits and the last reply seen as bits of the grid. One for each running game, kept across scenes.</summary>
public sealed partial class PallimorUtil
{
    public static PallimorUtil Instance => Game.Shared<PallimorUtil>();

    public ContainerConstant Const { get; } = new();

    public ContainerTimer Timer { get; } = new();

    public ContainerResult Result { get; } = new();

    public sealed class ContainerConstant
    {
        /// <summary>Seconds before each reel stops.</summary>
        public readonly float DELAY_REEL_DEFAULT = 0.4f;

        /// <summary>Scatters for the scatter win and for its anticipation.</summary>
        public readonly int MIN_SCATTER_COUNT = 3;

        /// <summary>The most scatters that one reel can add.</summary>
        public readonly int MAX_SCATTER_EACH_REEL = 1;

        /// <summary>Seconds before a reel stops under anticipation.</summary>
        public readonly float DELAY_REEL_EXPECTATION = 3;
        public readonly float SYMBOL_ALPHA_ENABLED = 1;
        public readonly float SYMBOL_ALPHA_DISABLED = 0.2f;
        public readonly string REEL_BG_NORMAL = "reel_bg_normal";
        public readonly string REEL_BG_FREESPIN = "reel_bg_freespin";

        /// <summary>Of the free-spin music and of the choice's.</summary>
        public readonly float VOLUME_BGM_FS = 0.5f;
        public readonly float VOLUME_BGM_NS = 1;
        public readonly float VOLUME_SFX = 1;

        /// <summary>Seconds over which the music of normal play and of free spins fades.</summary>
        public readonly float SOUND_BGM_FADEOUT = 0.5f;

        /// <summary>The least seconds from the player's pick to the start of free spins, so that the pick is seen.</summary>
        public readonly float SELECT_FS_EFFECT = 2;
    }

    /// <summary>Waits that the title's sequences share; a wait holds no state.</summary>
    public sealed class ContainerTimer
    {
        public readonly Wait WFS_PAYLINE_EFFECT = Wait.Seconds(2);
        public readonly Wait WFS_DELAY_SPIN_EFFECT = Wait.Seconds(0.5f);
        public readonly Wait WFS_WIN_CHIP_UPDATE_LAST = Wait.Seconds(2.8f);
        public readonly Wait WFS_WIN_CHIP_UPDATE = Wait.Seconds(1.2f);
        public readonly Wait WFS_DELAY_MYSTERY_JACKPOT_SPIN = Wait.Seconds(1);
        public readonly Wait WFS_DELAY_PLAY_PAYLINE = Wait.Seconds(0.5f);
        public readonly Wait WFS_PLAY_PAYLINE = Wait.Seconds(3.5f);
    }
}
