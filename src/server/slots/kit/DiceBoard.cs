namespace Talvoro.Server;

/// <summary>
/// A pot game on a board of chip tiles, kept in a title's state: each move throws a die, walks that many tiles and wins the
/// tile it lands on, until a throw reaches past the last tile.
/// </summary>
public sealed class DiceBoard
{
    const int Faces = 6;

    /// <summary>The tiles' wins in chips, in walking order; empty while no game runs.</summary>
    public List<long> Tiles { get; set; } = [];

    /// <summary>The tile the player stands on; -1 at the start.</summary>
    public int Position { get; set; } = -1;

    public long Won { get; set; }

    public bool IsRunning => Tiles.Count > 0;

    public void Start(IEnumerable<long> tiles) => (Tiles, Position, Won) = ([.. tiles], -1, 0);

    /// <summary>Plays one move and pays it.</summary>
    public PotGameResult Move(Round round)
    {
        var (from, face) = (Position, round.Draw.Between(1, Faces));
        var reply = new PotGameResult { last_position = from, potResult = face, tileList = TileList() };
        Position = Math.Min(from + face, Tiles.Count - 1);
        reply.isFinish = from + face >= Tiles.Count;
        reply.addChip = reply.isFinish ? 0 : round.Pay(Tiles[Position]);
        Won += (long)reply.addChip;
        (reply.position, reply.totalWinChip, reply.isSuccess) = (Position, Won, true);
        if (reply.isFinish)
            Tiles = [];
        return reply;
    }

    List<Tile> TileList() => [.. Tiles.Select((chips, order) => new Tile { order = order, chip = chips, value = order <= Position ? 1 : 0 })];
}
