/*
 * Checks how records are written to JSON, read from it and refused. The nested types are the
 * shapes under test: Reply adds to Envelope for inheritance, missing values and lists, and
 * ModeRecord mixes enumerations that travel by name with one that travels by number. Their field
 * names are the JSON names, and the order of declaration is the order of writing, so renaming or
 * moving a field breaks the expected texts.
 */
using System.Text.Json;

namespace Talvoro.Tests;

public sealed class JsonTests
{
    public enum Mode
    {
        /// <summary>
        /// The value differs from the position, so writing positions instead of values would show.
        /// </summary>
        Free = 3,
    }

    [Fact]
    public void FieldsAreWrittenBaseFirstWithEnumsAsNumbers() => Assert.Equal(
        """{"id":7,"mode":3,"chip":1234.5,"name":"a\"b","inner":null,"reels":[[1,2]]}""",
        Json.Write(new Reply { id = 7, mode = Mode.Free, chip = 1234.5, name = "a\"b", reels = [[1, 2]] }));

    [Fact]
    public void ParsingOverARecordKeepsWhatIsMissingAndNeverReusesAList()
    {
        // A whole number written as 1.0 is accepted for an int, and a name that the record lacks
        // is passed over.
        var reply = Json.Parse<Reply>("""{"id":1.0,"name":"kept","reels":[[1]],"unknown":{}}""");
        var keptList = reply.reels;

        // A null leaves name as it was, just as a missing id does. The list is replaced and not
        // refilled, so whoever still holds the old one keeps [[1]].
        Json.ParseOver("""{"mode":3,"name":null,"reels":[[2,3]]}""", reply);

        Assert.Equal((1, Mode.Free, "kept"), (reply.id, reply.mode, reply.name));
        Assert.Null(reply.inner);
        Assert.Equal([[1]], keptList);
        Assert.Equal([[2, 3]], reply.reels);
    }

    [Fact]
    public void AMissingRecordIsDroppedFromItsList() =>
        Assert.Equal([1, 2], Json.Parse<List<Envelope>>("""[{"id":1},null,{"id":2}]""").Select(record => record.id));

    /// <summary>
    /// Besides broken text and wrong kinds, this covers numbers too large for their field: 1e30 for
    /// an int and 1e999 for a double. A null among the arrays of reels is refused, although a null
    /// record in a list is dropped.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("<html>")]
    [InlineData("""{"id":1""")]
    [InlineData("""{"id":"many"}""")]
    [InlineData("""{"id":1e30}""")]
    [InlineData("""{"chip":1e999}""")]
    [InlineData("""{"chip":"NaN"}""")]
    [InlineData("""{"reels":{}}""")]
    [InlineData("""{"reels":[null,[1]]}""")]
    [InlineData("""{"inner":4}""")]
    public void TextOfAnotherShapeIsRefused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Parse<Reply>(text));

    /// <summary>
    /// Numbers are accepted on reading, but writing gives names. The field plain has no mark and so
    /// stays a number, 0, even though Mode has no such member.
    /// </summary>
    [Theory]
    [InlineData("""{"spinMode":"FREE_SPIN","modes":["NORMAL_SPIN"]}""", SpinMode.FREE_SPIN)]
    [InlineData("""{"spinMode":2,"modes":[1]}""", SpinMode.FREE_SPIN)]
    public void AnEnumerationMarkedByNameTravelsAsItsNames(string text, SpinMode mode)
    {
        var record = Json.Parse<ModeRecord>(text);

        Assert.Equal((mode, SpinMode.NORMAL_SPIN), (record.spinMode, record.modes[0]));
        Assert.Equal("""{"spinMode":"FREE_SPIN","modes":["NORMAL_SPIN"],"plain":0,"named":"Free"}""", Json.Write(record with { named = Mode.Free }));
    }

    /// <summary>
    /// Case matters, the name must exist, and a field without the mark takes no name at all.
    /// </summary>
    [Theory]
    [InlineData("""{"spinMode":"free_spin"}""")]
    [InlineData("""{"spinMode":"BONUS"}""")]
    [InlineData("""{"plain":"Free"}""")]
    public void ANameThatIsNoMemberOrIsNotAskedForIsRefused(string text) => Assert.ThrowsAny<JsonException>(() => Json.Parse<ModeRecord>(text));

    [ByName]
    public enum SpinMode
    {
        NORMAL_SPIN = 1,
        FREE_SPIN = 2,
    }

    public sealed record ModeRecord
    {
        public SpinMode spinMode;
        public List<SpinMode> modes = [];
        public Mode plain;
        /// <summary>
        /// The mark works on a single field too, without changing how Mode travels elsewhere.
        /// </summary>
        [ByName]
        public Mode named;
    }

    public class Envelope
    {
        public int id;
    }

    public sealed class Reply : Envelope
    {
        public Mode mode;
        public double chip;
        public string name = "";
        public Envelope? inner;
        public List<int[]> reels = [];
    }
}
