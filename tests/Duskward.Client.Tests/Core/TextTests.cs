/*
 * Tests how values become text and how outside text is read: unit strings, costs, decimal places,
 * languages, links and lenient JSON. Several tests set a foreign culture first, because the
 * results must not depend on the machine's number format.
 */
using System.Globalization;
using System.Numerics;
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Engine;

namespace Duskward.Client.Tests.Core;

public class TextTests
{
    /// <summary>
    /// Decimals are cut, not rounded: 999,999 gives 999.9 K. English units step by three zeros and
    /// turn to letters at 42, so 117 zeros are 25 steps on, at z, and 15 with 119 zeros is 1.5 with
    /// 120, at aa. Korean units step by four, so 1000 stays bare and 123,456,789 is 1.2 of the unit
    /// for eight zeros.
    /// </summary>
    [Theory]
    [InlineData("en", -5000, 0, "-5000")]
    [InlineData("en", 999, 0, "999")]
    [InlineData("en", 1050, 0, "1 K")]
    [InlineData("en", 999_999, 0, "999.9 K")]
    [InlineData("en", 1_234_567, 0, "1.2 M")]
    [InlineData("en", 1, 39, "1 U")]
    [InlineData("en", 1, 42, "1a")]
    [InlineData("en", 1, 117, "1z")]
    [InlineData("en", 15, 119, "1.5aa")]
    [InlineData("ko", 1000, 0, "1000")]
    [InlineData("ko-KR", 123_456_789, 0, "1.2 억")]
    [InlineData("ko", 1, 52, "1a")]
    public void BigNumbersAreCutToOneDecimalAndAUnit(string locale, int digits, int zeros, string text)
    {
        using var game = BareGame.Start();
        Util.SetUnit(locale);
        // German writes a decimal comma, yet the text must keep its point in each culture.
        foreach (string culture in new[] { "de-DE", "tr-TR", "ko-KR" })
        {
            CultureInfo.CurrentCulture = new(culture);
            Assert.Equal(text, Util.ToUnitString(digits * BigInteger.Pow(10, zeros)));
        }
    }

    /// <summary>
    /// Holding exactly the cost is no shortfall, so the second case has no colour.
    /// </summary>
    [Theory]
    [InlineData(999, 1050, "<color=red>999</color> / 1 K")]
    [InlineData(1050, 1050, "1 K / 1 K")]
    public void AShortfallIsRedAndOnlyTheHeldAmount(int held, int cost, string text)
    {
        using var game = BareGame.Start();
        Util.SetUnit("en");
        Assert.Equal(text, Util.GetCountAndCostColor(held, cost));
    }

    /// <summary>
    /// The 5 of 0.05 stands in the second place. Within the limit of 2 places 0.001 shows no digit,
    /// so the answer is 0.
    /// </summary>
    [Theory]
    [InlineData(0.05, 2)]
    [InlineData(1.5, 1)]
    [InlineData(3, 0)]
    [InlineData(0.001, 0)]
    public void DecimalPlaceIsThatOfTheFirstDigit(double value, int place)
    {
        CultureInfo.CurrentCulture = new("de-DE");
        Assert.Equal(place, Util.GetDecimalPlace(value, 2));
    }

    [Fact]
    public void TheDesktopsLanguageHoldsUntilOneIsChosen()
    {
        using var game = BareGame.Start();
        StringManager.DeviceLanguage = new("ko-KR");
        // Start applies the language to both strings and number units. Without a font that has
        // Hangul, a Korean desktop gets English.
        StringManager.Start();
        Assert.Equal(
            Engine.Text.Fonts.HasHangul ? ("2등급", "1 만") : ("Grade 2", "10 K"),
            (StringManager.GetLocalizedStringFormat("Grade", 2), Util.ToUnitString(10_000))
        );

        // A saved choice outranks the desktop's language, but only from the next Start.
        PrefsManager.SetSettingAddSetting_Language("en");
        StringManager.Start();
        Assert.Equal(
            ("Grade 2", "10 K"),
            (StringManager.GetLocalizedStringFormat("Grade", 2), Util.ToUnitString(10_000))
        );
        // Without arguments the pattern comes back unfilled, and an unknown key gives a readable
        // text instead of an exception.
        Assert.Equal("Grade {0}", StringManager.GetLocalizedStringFormat("Grade"));
        Assert.Equal("not found key : nothing", StringManager.GetLocalizedString("nothing"));
    }

    /// <summary>
    /// Only http and https pass, in capitals or not; file paths, programs and other schemes must
    /// not reach the browser.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("calc.exe", false)]
    [InlineData("ms-settings:privacy", false)]
    public void OnlyWebAddressesAreOpened(string address, bool opens)
    {
        using var game = BareGame.Start();
        var browser = new Browser();
        // Takes the place of the real browser, so the test sees the call and no window opens.
        Runtime.Set<IBrowser>(browser);
        Util.OpenURL(address);
        Assert.Equal(opens, browser.Opened);
    }

    [Fact]
    public void JsonIsReadLeniently()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        var data = JsonView.Parse("""{"big": 123456789012345678901234567890, "list": ["7", 1.5], "none": null}""");

        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), data["big"].Big());
        Assert.Equal((7, 1.5f), (data["list"][0].Int(), data["list"][1].Float()));
        // A missing key can be followed to any depth and reads as empty text, and a null value
        // counts as not there.
        Assert.Equal(("", false), (data["gone"][3]["deeper"].Text(), data.Has("none")));
        Assert.Empty(data["gone"].Items);
        // Numbers are stricter: a missing one throws, and the message names the key.
        Assert.Contains("gold", Assert.Throws<FormatException>(() => data["gold"].Int()).Message);
    }

    sealed class Browser : IBrowser
    {
        public bool Opened { get; private set; }

        public bool Open(Uri link) => Opened = true;
    }
}
