/*
 * Carries the gauge, last normal screen and bonus between spins; a null Bonus means normal play.
 */
namespace Talvoro.Server.Titles.Varnacle;

/// <summary>A player's stored game.</summary>
public sealed class VarnacleState
{
    public Pot Gauge { get; set; } = new();
    public ReelScreen? LastNormal { get; set; }
    public VarnacleBonus? Bonus { get; set; }
}
