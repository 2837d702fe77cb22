using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace com.talvoro.protocal.payment;

/// <summary>What the stand-in store vouches for and the practice server checks. It is signed with the key that the two share.</summary>
public sealed record PracticeReceipt(string ProductId, string TransactionId, string DeveloperPayload)
{
    /// <summary>The store has one product for each price, and its id ends in the cents.</summary>
    public static string StoreId(string platform, int cents) => $"{(platform == "ios" ? "ios" : "and")}_tier_{cents}";

    /// <summary>Null for an id that the store does not sell.</summary>
    public static decimal? PriceOf(string storeId) => storeId.Split('_') is [_, "tier", var tail] && int.TryParse(tail, out var cents) ? cents / 100m : null;

    /// <summary>Null unless the text is a whole receipt signed with this key.</summary>
    public static PracticeReceipt? Read(string signed, string key)
    {
        var cut = signed.LastIndexOf('.');
        if (cut < 0 || !CryptographicOperations.FixedTimeEquals(Bytes(signed[(cut + 1)..]), Bytes(Signature(signed[..cut], key))))
            return null;

        try
        {
            return JsonSerializer.Deserialize<PracticeReceipt>(signed[..cut]) is { ProductId: not null, TransactionId: not null, DeveloperPayload: not null } receipt
                ? receipt
                : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public string Sign(string key)
    {
        var text = JsonSerializer.Serialize(this);
        return $"{text}.{Signature(text, key)}";
    }

    static string Signature(string text, string key) => Convert.ToHexString(HMACSHA256.HashData(Bytes(key), Bytes(text)));

    static byte[] Bytes(string text) => Encoding.UTF8.GetBytes(text);
}
