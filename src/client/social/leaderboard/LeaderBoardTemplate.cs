/*
 * Builds the board and its two columns, while Row serves LeaderBoard as the factory for the
 * winners' rows. Column places the ribbon, dividers, medals and free seats, and returns the nodes
 * that depend on the number of winners, so that Placeholders can switch them. Places and the
 * columns' x have to agree with the positions in LeaderBoard, because the rows are laid on the
 * board and not inside the columns.
 */
namespace Talvoro.Client;

public static class LeaderBoardTemplate
{
    const int Order = 40;

    public static LeaderBoard Build()
    {
        var (jackpots, bigWins) = (new Node("Jackpots").At(-314, 0), new Node("BigWins").At(324, 0));
        var board = new LeaderBoard
        {
            bigWinBg = Kit.Ribbon("BIG WINNERS", 640, Finish.Sapphire).At(0, 240),
            jackpotBg = new Node("Columns", jackpots, bigWins),
            btnClose = Kit.CloseButton().At(650, 410),
            jackpot = Column(jackpots, "JACKPOT WINNERS", Finish.Ruby),
            bigwin = Column(bigWins, "BIG WINNERS", Finish.Sapphire),
            leaderBoardItemPrefab = Row,
        };
        var title = Kit.Heading("LEADER BOARD", 70).At(0, 356);
        // LeaderBoard adds the rows to this same node later, so they come after the columns held
        // here.
        board.Holding(Kit.Dimmer(), Kit.Board(1340, 900).At(0, -20), title, board.bigWinBg, board.jackpotBg, board.btnClose);
        board.Node.With(new Panel { Order = Order });
        return board;
    }

    static LeaderBoard.Placeholders Column(Node column, string title, Finish finish)
    {
        var medals = new Node("Medals", Medal(1), Medal(2), Medal(3));
        var vacant = new LeaderBoard.Placeholders(
            Open("NO WINNER YET"), Vacant("2ND PLACE IS FREE", 2), Vacant("3RD PLACE IS FREE", 3), medals);
        // The dividers lie halfway between places: -30 between 70 and -130, and -230 between -130
        // and -330.
        column.Add(Kit.Ribbon(title, 560, finish).At(0, 240), Kit.Divider(540).At(0, -30), Kit.Divider(540).At(0, -230));
        column.Add(vacant.winnerYet, vacant.second, vacant.third, medals);
        return vacant;
    }

    static Node Medal(int place) => Kit.Icon($"leader_medal_{place}", 84).At(-300, PlaceY(place) + 30);

    static readonly float[] Places = [70, -130, -330];

    /// <summary>
    /// Places count from 1, as on the medals. From place 1 to place 3 is 400, so Open makes a seat
    /// 556 high with its centre at -130.
    /// </summary>
    static float PlaceY(int place) => Places[place - 1];

    static Node Vacant(string text, int place) =>
        new Sprite($"leader_seat_{place}", 540, 156).Holding(Kit.Caption(text, 34).At(-62, 0)).At(0, PlaceY(place));

    /// <summary>The whole column's seat, over its three places and their dividers, while no one has won.</summary>
    static Node Open(string text) => new Sprite("leader_seat_open", 540, PlaceY(1) - PlaceY(3) + 156)
        .Holding(Kit.Caption(text, 40).At(0, -150)).At(0, (PlaceY(1) + PlaceY(3)) / 2);

    static Node Row()
    {
        var row = new LeaderBoardItem
        {
            facebookPicture = Avatars.Build(120).At(-190, 0),
            vipIcon = Kit.Icon("badge_0", 64).At(-136, -42),
            userName = Kit.PlayerName(38, 340).At(80, 34),
            winChip = Kit.Amount(48, 340).At(80, -26),
        };
        return row.Holding(Kit.Row(540, 156), row.facebookPicture, row.vipIcon, row.userName, row.winChip);
    }
}
