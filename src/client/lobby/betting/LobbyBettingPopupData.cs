namespace Talvoro.Client;

/// <summary>Where the betting popup puts a slot's jackpot labels: one for each star count, or one in all when both counts are 0.</summary>
public sealed record LobbyBettingPopupData(int minStarCount, int maxStarCount, bool isCommonJackpot, Vector2[] jackpotNumbers);
