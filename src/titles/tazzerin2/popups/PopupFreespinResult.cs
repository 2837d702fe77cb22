/*
 * Sets up a collect popup that closes itself after five seconds.
 */
namespace Talvoro.Titles.Tazzerin2;

public sealed class PopupFreespinResult : CollectPopup
{
    public PopupFreespinResult() => (showState, hideState, autoCloseTime) = ("pop_up_spin_result_show", "pop_up_spin_result_hide", 5);
}
