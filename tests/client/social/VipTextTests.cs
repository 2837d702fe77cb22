using Talvoro.Client;

namespace Talvoro.Tests;

public class VipTextTests
{
    [Theory]
    [InlineData(0, "-")]
    [InlineData(20300314, "2030.03.14")]
    [InlineData(20300314090559, "2030.03.14 09:05")]
    public void AHistoryDateIsReadFromItsDigits(double number, string text) =>
        Assert.Equal(text, VipStatusPopupHistoryItem.convertNumberToStringDate(number));
}
