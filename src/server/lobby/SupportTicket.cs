namespace Talvoro.Server;

/// <summary>A player's latest question to support, kept until its answer has been read.</summary>
public sealed class SupportTicket
{
    public int Number { get; set; }

    public QnaInfo? Question { get; set; }

    /// <summary>Empty until somebody answers.</summary>
    public string Answer { get; set; } = "";
}
