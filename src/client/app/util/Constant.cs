namespace Talvoro.Client;

public static class Constant
{
    /// <summary>The title that start-up downloads ahead.</summary>
    public const string TAZZERIN2 = "tazzerin2";

    /// <summary>Seconds over which a jackpot label creeps towards its maximum.</summary>
    public const int JACKPOT_UPDATE_TIME = 3600;

    public const int JACKPOT_TYPE_MINI = 1;
    public const int JACKPOT_TYPE_MINOR = 2;
    public const int JACKPOT_TYPE_MAJOR = 3;
    public const int JACKPOT_TYPE_GRAND = 4;
    public const int JACKPOT_TYPE_MINI_PAY = 1250;
    public const int JACKPOT_TYPE_MINOR_PAY = 2500;

    /// <summary>The bet level that a level-up opens grants no extra experience.</summary>
    public const int EXTRA_EXP_NONE = 1;

    /// <summary>It grants extra experience, but the player bets something else.</summary>
    public const int EXTRA_EXP_DISABLE = 2;

    /// <summary>It grants extra experience, and it is the player's bet.</summary>
    public const int EXTRA_EXP_ENABLE = 3;

    /// <summary>The key of the payload encryption, shared with the game server.</summary>
    public static string CryptoKey => ClientSettings.Current.AppKey;
}
