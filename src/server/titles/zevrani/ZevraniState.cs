namespace Talvoro.Server.Titles.Zevrani;

/// <summary>Nothing outlasts a spin: its respins are all played within the one reply.</summary>
public sealed class ZevraniState;
