/*
 * A CollectPopup whose constructor sets the share type to the free-spin one.
 */
namespace Talvoro.Titles.Miskarra;

public sealed class MiskarraFreeSpinResultPopup : CollectPopup
{
    public MiskarraFreeSpinResultPopup() => shareType = ShareType.MISKARRA_FREESPIN;
}
