namespace Talvoro.Server;

/// <summary>
/// Double or nothing on a win that is already paid, kept in a title's state: each pick stakes the whole win on one of two
/// colours. A lost pick takes the win back. A player may keep the win between picks without a request, so a title closes
/// the gamble at its next spin.
/// </summary>
public sealed class Gamble
{
    public const int Red = 1;
    public const int Black = 2;

    /// <summary>The win at stake now; 0 once lost or closed.</summary>
    public long Stake { get; set; }

    public int MostPicks { get; set; }

    /// <summary>The cards drawn so far, <see cref="Red"/> or <see cref="Black"/>.</summary>
    public List<int> Cards { get; set; } = [];

    public bool IsOpen => Stake > 0 && Cards.Count < MostPicks;

    public void Offer(long win, int mostPicks) => (Stake, MostPicks, Cards) = (win, mostPicks, []);

    public void Close() => Stake = 0;

    /// <summary>
    /// Plays one pick of a colour and pays it. Null, before anything is drawn or changed, when no pick is open, it names no
    /// colour, or the chips no longer cover the stake because they were spent elsewhere while the gamble stood open.
    /// </summary>
    public DoubleUpResult? Pick(int colour, Round round)
    {
        if (!IsOpen || colour is not (Red or Black) || Stake > round.Chips)
            return null;

        var card = round.Draw.Below(2) == 0 ? Red : Black;
        Cards.Add(card);
        var isWon = card == colour;
        var earned = round.Pay(isWon ? Stake : -Stake);
        Stake = isWon ? Stake * 2 : 0;
        return new()
        {
            earnChip = earned,
            winChip = Stake,
            count = Cards.Count,
            isSuccess = isWon,
            isEnable = IsOpen,
            pickList = [.. Cards.Select((drawn, order) => new PickInfo { order = order + 1, value = drawn })],
        };
    }
}
