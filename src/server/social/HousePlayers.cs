namespace Talvoro.Server;

/// <summary>The made-up players who keep a lone player company. They have the numbers below 1,000, and no accounts.</summary>
public static class HousePlayers
{
    /// <summary>The first few are members of the stand-in social network too, and show its picture.</summary>
    const int SocialMembers = 4;

    static readonly string[] Names =
    [
        "Maya Quinn", "Theo Brandt", "Ines Duarte", "Kofi Mensah", "Lucky Lena", "Big Tom", "Ruby Rose", "Captain Spin",
        "Nadia K", "Old Gus", "Pixie", "Marco Bell", "Queen Bea", "Jackpot Jo", "Hana Mori", "Dusty", "Vera Lane", "Ollie Oak",
        "Sunny Dee", "Max Wilder", "Priya S", "Goldie", "Ace Romero", "Tilda", "Night Owl", "Felix Fortune", "Carmen", "Wild Bill",
        "Yara Noor", "Seven Sven", "Dot & Dash", "Lady Clover", "Hugo", "Miss Penny", "Ravi Ray", "Cherry Pie", "Bruno", "Elsa Frost",
        "Zed", "Nana Jean",
    ];

    static readonly string[] Pictures =
    [
        "lulu", "hank", "belle", "captain", "ivy", "dusty", "kiki", "duke", "nora", "rocco", "jade", "rex", "gwen", "otto", "mira",
        "sami", "fay",
    ];

    public static int Count => Names.Length;

    public static IEnumerable<Player> All => Enumerable.Range(1, Count).Select(number => Find(number)!);

    public static bool Has(long number) => number >= 1 && number <= Count;

    /// <summary>A fresh copy: changing it changes nothing.</summary>
    public static Player? Find(long number)
    {
        if (!Has(number))
            return null;

        // Multiples of primes scatter the figures without a random source, so they are the same on every server.
        var level = 2 + number * 37 % 97;
        var chips = level * level * 21_350 + number * 611_953 % 2_900_000;
        return new()
        {
            Id = number,
            Name = Names[number - 1],
            Image = number <= SocialMembers ? "" : Pictures[(number - SocialMembers - 1) % Pictures.Length],
            SocialId = number <= SocialMembers ? $"8{number:D14}" : "",
            Level = (int)level,
            Chips = chips,
            BestChips = chips + chips * (number % 7) / 5,
            BestWin = chips / (3 + number * 5 % 11) / 50 * 50,
        };
    }

    public static int VipLevel(Player house) => house.Level / 15;
}
