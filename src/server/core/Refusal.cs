namespace Talvoro.Server;

/// <summary>Ends a request with an error record. Nothing that the request changed is kept.</summary>
/// <param name="status">417 is for a well-formed request that the game's rules turn down.</param>
public sealed class Refusal(string code, string message, int status = 417) : Exception(message)
{
    public string Code => code;

    public int Status => status;

    public static Refusal BadRequest(string message) => new("BAD_REQUEST", message, 400);

    public static Refusal Unauthorized(string message) => new("UNAUTHORIZED", message, 401);

    public static Refusal NotFound() => new("NOT_FOUND", "There is nothing at this address.", 404);
}
