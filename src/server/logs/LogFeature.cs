namespace Talvoro.Server;

/// <summary>The log sink. Records are written anew, so that a client cannot forge a line of the file.</summary>
public sealed class LogFeature : ServerFeature
{
    public override void Map(Routes routes)
    {
        routes.Post(
            "/produce/mobileActionLog",
            call => call.Server.Logs.Actions.Add(Wire.Write(Masked(call.Body<ClientActionLog>()))),
            Access.ClientKey);
        routes.Post(
            NetworkApis.errorReport,
            call => call.Server.Logs.ClientErrors.Add(Wire.Write(call.Body<ClientErrorData>())),
            Access.Token,
            envelope: false);
    }

    /// <summary>
    /// A guest's device id is its login, so the log keeps its hash: the one that the server stores, which still ties a
    /// device's records together.
    /// </summary>
    static ClientActionLog Masked(ClientActionLog record)
    {
        if (record.deviceId != "")
            record.deviceId = Tokens.Hash(record.deviceId);
        return record;
    }
}
