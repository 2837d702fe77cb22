/*
 * Builds the menu button of the top panel and the hidden menu of five rows that belongs to it, and
 * hands their nodes to a LobbyTopMenu. Row places each button by its index, and the board's height
 * is worked out from the same row height and margin.
 */
namespace Talvoro.Client;

/// <summary>The top panel's menu button, with the menu that drops from it.</summary>
static class TopMenuTemplate
{
    const float Width = 440;
    const float Margin = 28;
    const int AboveBars = 5;

    public static Node Build()
    {
        // The 5 is the number of rows below, so a new row has to raise it or it will hang out of
        // the board.
        var panel = Kit.Board(Width, 5 * LobbyTopMenu.RowHeight + 2 * Margin);
        panel.Pivot = Pivots.Top;
        var menu = new LobbyTopMenu
        {
            btnMenu = Kit.SquareButton("icon_menu", size: 84).Named("MenuButton"),
            goOpenMenu = new Node("Menu").At(60 - Width / 2, -56).With(new Panel { Order = AboveBars }).Hidden(),
            menuPanel = panel,
            btnClose = new Button(collider: Collider.Blocker()).Named("CloseMenu"),
            btnSetting = Row(0, "icon_settings", "SETTINGS"),
            btnHelp = Row(1, "icon_help", "HELP"),
            RateUs = Row(2, "icon_star", "RATE US"),
            fanPageBtn = Row(3, "icon_heart", "FAN PAGE"),
            btnFbconn = Row(4, "icon_friends", "CONNECT", Finish.Sapphire),
            menuCircle = Kit.Badge("1", 50).At(-38, -26).Scaled(0.8f).Named("AnswerMark"),
            openCircle = Kit.Badge("1", 50).At(150, 0),
        };
        // The close button comes first, so the board and its rows lie over it.
        menu.goOpenMenu.Add(
            menu.btnClose, panel.With(new Collider()), menu.btnSetting, menu.btnHelp.Holding(menu.openCircle), menu.RateUs, menu.fanPageBtn, menu.btnFbconn);
        return menu.Holding(menu.btnMenu, menu.menuCircle, menu.goOpenMenu);
    }

    /// <summary>
    /// Rows are counted down from the board's top edge. If a row were 80 high, row 0 would be
    /// centred at -28 - 40 = -68 and row 4 at -388.
    /// </summary>
    static Button Row(int index, string icon, string text, Finish finish = Finish.Amethyst) =>
        Kit.Button(finish, Width - 2 * Margin, LobbyTopMenu.RowHeight - 6, Kit.Icon(icon, 54).At(-136, 0), Kit.Text(text, 40, 220).LeftAt(-92, 0))
            .At(0, -Margin - (index + 0.5f) * LobbyTopMenu.RowHeight);
}
