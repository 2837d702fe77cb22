namespace Talvoro.Server.Titles.Hosmerik;

/// <summary>Hosmerik keeps nothing between spins.</summary>
public sealed class HosmerikState;
