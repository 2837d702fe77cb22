namespace Talvoro.Titles.Bartolane;

/// <summary>Where the wheel's light points for one segment: its turn in degrees, its stretch, and the clip of the step.</summary>
public readonly record struct BonusPopupItem(float angle, float scale, string soundName);
