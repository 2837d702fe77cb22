using Talvoro.Titles.Tenkovar;

namespace Talvoro.Pilot;

/// <summary>The pot's bonus, too, returns to reels that show their opening layout.</summary>
sealed class TenkovarProbe : LockProbe
{
    public override bool Fits => Scenes.Find<TenkovarGame>() is not null;

    public override int[][]? ExpectedSymbols(string reply) =>
        Json.Parse<TenkovarSpinResult>(reply).isStartPotGame ? null : base.ExpectedSymbols(reply);
}
