/*
 * Holds header names and values as constants, so that requests spell them alike. The names go with
 * values given here or supplied at run time, such as a token.
 */
namespace com.talvoro.protocal;

/// <summary>The names and fixed values of the request headers. The client key is a setting.</summary>
public static class NetworkString
{
    public const string HEADER_NAME_CONTENT_TYPE = "Content-Type";
    public const string HEADER_NAME_ACCEPT = "Accept";
    public const string HEADER_NAME_AUTH = "Authorization";
    public const string HEADER_USER_NAME_FB_USER_ID = "x-fb-user-id";
    public const string HEADER_USER_NAME_FB_ACCESS_TOKEN = "x-fb-access-token";
    public const string HEADER_USER_NAME_PLATFORM = "platform";
    public const string HEADER_USER_NAME_FB_VELQUORIA = "x-fbvelquoria";
    public const string HEADER_USER_NAME_APP_VERSION = "app-version";
    public const string HEADER_USER_VALUE_ACCEPT = "application/json";
    /// <summary>
    /// Unlike the HEADER_LOG content type, this one also states the charset.
    /// </summary>
    public const string HEADER_USER_VALUE_CONTENT_TYPE = "application/json; charset=utf-8";
    /// <summary>
    /// Ends in a space, so the token can be appended directly.
    /// </summary>
    public const string HEADER_USER_VALUE_AUTH_PREFIX = "Bearer ";
    public const string HEADER_LOG_VALUE_CONTENT_TYPE = "application/json";
    public const string HEADER_LOG_NAME_FB_VELQUORIA = "x-fbvelquoria";
}
