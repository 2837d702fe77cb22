/*
 * Turns one request into one reply, with failures mapped to error records: a Refusal keeps its own
 * status and code, anything else is logged and becomes a 500. A GET outside /api/ goes to the
 * content host; the rest goes through Dispatch, which checks route, client key and body before it
 * enters the transaction. Token check, handler and serialization run inside, so a throw there
 * undoes the work.
 */
using System.Text.Json;

namespace Talvoro.Server;

public sealed partial class PracticeServer
{
    const string PathSuffix = ".json";

    /// <summary>Answers one request. Socket messages that it causes have been handed to their listeners when it returns.</summary>
    public ServerReply Respond(ServerRequest request)
    {
        try
        {
            return request.Method == "GET" && !request.Url.AbsolutePath.StartsWith("/api/") ? Content.Get(request) : Dispatch(request);
        }
        catch (Refusal refusal)
        {
            return ServerReply.Error(refusal.Status, refusal.Code, refusal.Message);
        }
        catch (Exception fault)
        {
            Logs.Faults.Add($"{request.Method} {request.Url.AbsolutePath}: {fault}");
            return ServerReply.Error(500, "SERVER_FAULT", "The server could not answer.");
        }
    }

    ServerReply Dispatch(ServerRequest request)
    {
        var path = request.Url.AbsolutePath;
        // "/a/5.json" finds the same route as "/a/5", and a placeholder at the end yields "5",
        // without the suffix.
        var (route, arguments) = Routes.Find(request.Method, path.EndsWith(PathSuffix) ? path[..^PathSuffix.Length] : path);
        if (route.Access.HasFlag(Access.ClientKey) && !Keys.IsClientKey(request.Header(NetworkString.HEADER_USER_NAME_FB_VELQUORIA)))
            throw new Refusal("WRONG_CLIENT_KEY", "The client key is missing or wrong.", status: 403);

        // Outside the lock that every player's requests share.
        Wire.CheckBody(request.Body);
        return Transact(call =>
        {
            call.Request = request;
            call.Arguments = arguments;
            if (route.Access.HasFlag(Access.Token))
                Tokens.Authenticate(call);

            var reply = route.Handler(call);
            // Serialized before the commit, so a reply that cannot be written also rolls back the
            // handler's changes.
            return ServerReply.Json(route.HasEnvelope && call.HasPlayer ? WithEnvelope(reply, call) : reply);
        });
    }

    object WithEnvelope(object reply, Call call)
    {
        var envelope = new BaseInfo { userInfo = new(), userVipInfo = new(), maintenanceInfo = Publication.Maintenance };
        call.Notify(feature => feature.FillEnvelope(call, envelope.userInfo, envelope.userVipInfo));
        if (reply is EmptyInfo record)
        {
            record.baseInfo = envelope;
            return record;
        }

        // The client looks for the envelope in every reply, also where the record has no field for it.
        var json = JsonSerializer.SerializeToNode(reply, reply.GetType(), Wire.Options)!;
        // Needs a reply that serializes to a JSON object; a list would throw here and end as a
        // 500.
        json[nameof(EmptyInfo.baseInfo)] = JsonSerializer.SerializeToNode(envelope, Wire.Options);
        return json;
    }
}
