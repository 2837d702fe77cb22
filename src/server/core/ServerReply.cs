/*
 * Holds a reply as bytes already encoded, so a serialization error surfaces where the reply is
 * built.
 */
using System.Text;

namespace Talvoro.Server;

public sealed record ServerReply(int Status, byte[] Body, string ContentType = "application/json; charset=utf-8")
{
    public string Text => Encoding.UTF8.GetString(Body);

    internal static ServerReply Json(object record, int status = 200) => new(status, Encoding.UTF8.GetBytes(Wire.Write(record)));

    /// <summary>
    /// The status goes on the reply only, not into the record.
    /// </summary>
    internal static ServerReply Error(int status, string code, string message) =>
        Json(new ErrorInfo { errorCode = code, errorMessage = message }, status);
}
