namespace Talvoro.Server.Titles.Gantrelle;

/// <summary>Gantrelle keeps nothing between spins; its jackpots are the server's.</summary>
public sealed class GantrelleState;
