namespace Talvoro.Server;

/// <summary>The lobby waits for the tournament list before it opens, also when none is scheduled.</summary>
public sealed class TournamentFeature : ServerFeature
{
    public override void Map(Routes routes) => routes.Post(NetworkApis.tournamentList, _ => new TournamentInfoList());
}
