using com.talvoro.protocal.slot;
using static com.talvoro.protocal.slot.BrunnelisTables;

namespace Talvoro.Server.Titles.Brunnelis;

/// <summary>
/// The dice board of stepping stones: a face of 0 doubles the win so far and stays, 1 to 5 walk and win the stone landed
/// on, and the last stone is the goal, which ends the game and credits the whole win.
/// </summary>
public sealed class BrunnelisBoard
{
    /// <summary>Each stone's chips in walking order, the goal last; empty while no game runs.</summary>
    public List<long> Tiles { get; set; } = [];

    /// <summary>The stones already won.</summary>
    public List<int> Collected { get; set; } = [];

    /// <summary>The stone the crab stands on; -1 at the start.</summary>
    public int Position { get; set; } = -1;

    public long Won { get; set; }

    public bool IsRunning => Tiles.Count > 0;

    public void Start(Draw draw, long lineBet)
    {
        Tiles = [.. Enumerable.Range(0, TileCount - 1).Select(_ => draw.Pick(TilePays) * lineBet), 0];
        (Collected, Position, Won) = ([], -1, 0);
    }

    /// <summary>Plays one throw; the finishing one pays the whole win and clears the board.</summary>
    public PotGameResult Move(Round round)
    {
        var (from, face) = (Position, round.Draw.Between(DoublingFace, HighestFace));
        var reply = new PotGameResult { last_position = from, potResult = face, isSuccess = true };
        if (face == DoublingFace)
            Won *= 2;
        else
        {
            Position = Math.Min(from + face, Tiles.Count - 1);
            reply.addChip = Tiles[Position];
            Won += Tiles[Position];
            Collected.Add(Position);
        }

        (reply.position, reply.totalWinChip, reply.tileList) = (Position, Won, TileList());
        reply.isFinish = Position == Tiles.Count - 1;
        if (reply.isFinish)
        {
            round.Pay(Won);
            Tiles = [];
        }

        return reply;
    }

    public List<Tile> TileList() =>
        [.. Tiles.Select((chips, order) => new Tile { order = order, chip = chips, value = Collected.Contains(order) ? 1 : 0 })];
}
