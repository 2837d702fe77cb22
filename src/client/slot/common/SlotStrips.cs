namespace Talvoro.Client;

/// <summary>
/// What a classic title's reels show at rest and while they turn, in normal play and in its feature: resting symbols reel by
/// reel, and the strips of all reels end to end. Where the reels stop is the server's business.
/// </summary>
public sealed record SlotStrips(int[][] NormalRest, int[][] FeatureRest, int[] Normal, int[] Feature);
