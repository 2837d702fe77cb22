namespace Talvoro.Server;

/// <summary>One bet level of a slot.</summary>
/// <param name="Level">From 1, ascending.</param>
/// <param name="Line">Chips on each line: what a spin request names, and the unit of pay tables.</param>
/// <param name="Total">Chips that a paid spin costs.</param>
/// <param name="PlayerLevel">The player level from which it is open.</param>
/// <param name="IsVip">Whether it is a level of the VIP room, where some titles open their prizes sooner.</param>
public sealed record Bet(int Level, long Line, long Total, int PlayerLevel, bool IsVip = false);
