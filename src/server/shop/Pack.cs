namespace Talvoro.Server;

/// <summary>One thing for sale.</summary>
/// <param name="Value">Its chips as a multiple of the list value of its price.</param>
public sealed record Pack(ShopType Shop, string Name, int Dollars, double Value = 1)
{
    public int SubType { get; init; } = 1;

    public ProductBadgeType Badge { get; init; } = ProductBadgeType.NONE;

    public bool IsHighRoller { get; init; }

    /// <summary>Days of a VIP free pass, for a player whose level does not open the room.</summary>
    public int PassDays { get; init; }

    /// <summary>Its VIP points as a multiple of the usual ones.</summary>
    public int PointFactor { get; init; } = 1;

    /// <summary>Spins of the paid daily wheel, which take the place of chips.</summary>
    public int Wheels { get; init; }

    /// <summary>Every price is a cent short of the dollar.</summary>
    public int Cents => Dollars * 100 - 1;

    /// <summary>A client keeps only the ids that hold its platform's mark.</summary>
    public string IdOn(string platform) => $"{(platform == "ios" ? "ios" : "and")}_{Name}";
}
