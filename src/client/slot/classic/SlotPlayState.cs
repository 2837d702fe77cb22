/*
 * Names play states as plain int codes and turns a code back into its constant's name, holding no
 * state of its own.
 */
namespace Talvoro.Client;

/// <summary>The play states that the control panel shows and that the play log names.</summary>
public static class SlotPlayState
{
    /// <summary>
    /// An int field left at its default of 0 reads as READY, so this must be assigned explicitly.
    /// </summary>
    public const int NOT_INIT = -1;
    public const int READY = 0;
    public const int PLAY = 1;
    public const int SPIN = 2;
    public const int WAIT = 3;
    public const int FREESPIN = 4;
    public const int RESPIN = 5;
    public const int FREESPIN_RESPIN = 6;
    public const int BONUSSPIN = 7;
    public const int EXTRASPIN = 8;

    /// <summary>
    /// Codes without an arm do not throw: 42 gives "NOT_INIT", just as -1 does, so a new state
    /// needs its own arm.
    /// </summary>
    public static string GetSlotPlayState(int state) => state switch
    {
        READY => nameof(READY),
        PLAY => nameof(PLAY),
        SPIN => nameof(SPIN),
        WAIT => nameof(WAIT),
        FREESPIN => nameof(FREESPIN),
        RESPIN => nameof(RESPIN),
        FREESPIN_RESPIN => nameof(FREESPIN_RESPIN),
        BONUSSPIN => nameof(BONUSSPIN),
        EXTRASPIN => nameof(EXTRASPIN),
        _ => nameof(NOT_INIT),
    };
}
