/*
 * Pins the text forms of the protocol: encryption against a fixed ciphertext, and the escaping of
 * paths and JSON bodies.
 */
namespace Talvoro.Tests;

public class ProtocolTests
{
    [Fact]
    public void EncryptionIsStandardAesWithTheKeyAsIv()
    {
        const string Key = "0123456789abcdefIgnoredRemainder";
        const string FromOpenSsl = "r+YhBdEBME7L+fFNaw2gTg==";

        Assert.Equal(FromOpenSsl, Crypto.Encrypt("café", Key));
        Assert.Equal("café", Crypto.Decrypt(FromOpenSsl, Key));
        // Input that is not Base64 gives null, not an exception.
        Assert.Null(Crypto.Decrypt("not base64", Key));
    }

    [Fact]
    public void TextsCannotBreakOutOfAPathOrABody()
    {
        // The slash and the question mark turn into %2F and %3F, so the text stays one path
        // segment.
        Assert.Equal("/api/coupon/collect/..%2Fa%3Fb", NetworkApis.GetCouponCollect("../a?b"));
        Assert.Equal("/api/slot/spin/7/0.5", NetworkApis.GetSpinResult(7, 0.5));
        Assert.Equal(
            """{"platform":"android","productId":"a\u0022b","slotNo":3}""",
            new InitProductRequestData("android", new() { product_id = "a\"b" }, 3).ToString());
    }
}
