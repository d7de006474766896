using System.Globalization;

namespace Duskward.Rules.Tests;

public class TextFormatTests
{
    // Made with `openssl enc -aes-128-cbc -nopad`. The pass phrase has 8 characters but 14 bytes, and the salt is "8".
    [Theory]
    [InlineData("id,name\n1,검\n", "L5Mu8aO7SnekmkYg3/wNmA==")]
    [InlineData("0123456789abcdef", "hb7V7a7Tv/s3WDqk3TlI1w==")] // A full block gets no padding block.
    public void CipherAgreesWithOpenssl(string plain, string encrypted)
    {
        Assert.Equal(plain, CryptUtil.AESDecryptString(encrypted, "해질녘 pass"));
        Assert.Equal(encrypted, CryptUtil.AESEncryptString(plain, "해질녘 pass"));
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    [InlineData("ko-KR")]
    [InlineData("th-TH")] // Counts its years differently.
    public void TimeStampsAreUtcInEveryCulture(string culture)
    {
        CultureInfo.CurrentCulture = new(culture);
        var moment = new DateTime(2031, 3, 4, 23, 6, 7, 89, DateTimeKind.Utc);

        Assert.Equal("2031-03-04T23:06:07.089Z", ServerTime.Format(moment));
        Assert.True(ServerTime.TryParseExact("2031-03-04T23:06:07.089Z", out var read));
        Assert.Equal((moment, DateTimeKind.Utc), (read, read.Kind));
        Assert.Equal(moment, ServerTime.Parse("2031-03-05T08:06:07.089+09:00"));
        Assert.False(ServerTime.TryParseExact("2031-03-04 23:06:07", out _));
    }

    [Theory]
    [InlineData(" Du sk\t\u0001😀!", "Dusk!", 5)]
    [InlineData("가나다라마바사아자차카타", "가나다라마바", 12)]
    [InlineData("abcdefghijk가z", "abcdefghijk", 11)] // It stops at the first letter that does not fit.
    public void NicknamesAreCleanedAndCut(string typed, string name, int length)
    {
        Assert.Equal(name, Nickname.Clean(typed, 12));
        Assert.Equal(length, Nickname.WeightedLength(name));
    }
}
