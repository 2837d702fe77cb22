namespace Talvoro.Pilot;

public enum Finding
{
    Error,
    Hang,
    WrongBalance,
    WrongReels,

    /// <summary>Something is drawn over the win figure, a winning cell or a jackpot's value.</summary>
    Covered,
}

/// <summary>The game did not do what a journey expects of it.</summary>
public sealed class JourneyException(string message, Finding finding = Finding.Error) : Exception(message)
{
    public Finding Finding => finding;
}
