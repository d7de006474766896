using System.Globalization;
using Duskward.Engine.Widgets;

namespace Duskward.Client.Core;

/// <summary>Small routines that many screens share.</summary>
public static class Util
{
    static Data State => Runtime.Get<Data>();

    /// <summary>Chooses the unit words by a locale's code.</summary>
    public static void SetUnit(string locale) => State.Units = UnitWords.For(locale);

    public static string ToUnitString(this BigInteger number) => State.Units.Shorten(number);

    /// <summary>The unit words of the language on show.</summary>
    public static UnitWords Units => State.Units;

    // Nothing calls these: GetUnitString, GetCountAndCostColor, HexColor, GetDecimalPlace and ButtonRemoveAllListeners.
    // The pages write these texts and colours through their widgets; kept as the shared helpers for a page that does
    // not.
    public static string GetUnitString(int power) => State.Units.Word(power);

    /// <summary>"held / cost", with the held amount in red when it falls short.</summary>
    public static string GetCountAndCostColor(BigInteger count, BigInteger cost) =>
        count < cost
            ? $"<color=red>{ToUnitString(count)}</color> / {ToUnitString(cost)}"
            : $"{ToUnitString(count)} / {ToUnitString(cost)}";

    public static int BigintToInt(BigInteger number) => int.CreateSaturating(number);

    /// <summary>An HTML colour; white when the text is none.</summary>
    public static Color HexColor(string text)
    {
        if (Color.TryParse(text, out var color))
            return color;
        CommonDebug.LogError($"[HexColor]invalid hex code - {text}");
        return Color.White;
    }

    /// <summary>The position of the first decimal that is not 0; 0 when there is none within <paramref name="max"/>.</summary>
    public static int GetDecimalPlace(double value, int max)
    {
        int place = value.ToString(CultureInfo.InvariantCulture).Split('.') is [_, var decimals]
            ? decimals.AsSpan().IndexOfAnyExcept('0') + 1
            : 0;
        return place <= max ? place : 0;
    }

    /// <summary>Opens a web address in the browser. Addresses come from outside, so any other kind is refused.</summary>
    public static void OpenURL(string? address)
    {
        if (string.IsNullOrEmpty(address))
            ToastManager.ShowKey("Comingsoon");
        else if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "http" or "https")
        {
            // Where no browser starts, the player still learns the page's address.
            if (Runtime.Find<IBrowser>()?.Open(link) != true)
                ToastManager.Show(
                    Strings.Fill(Strings.Get("link_not_opened"), Markup.Escape(link.AbsoluteUri)),
                    ToastMessageType.Confirm
                );
        }
        else
            CommonDebug.LogError($"\"{address}\" is no web address.");
    }

    public static void ButtonRemoveAllListeners(params ReadOnlySpan<Button> buttons)
    {
        foreach (var button in buttons)
            button.SetClick(null);
    }

    /// <summary>Rewrites a field to what a name may hold, and gives that name's weighted length.</summary>
    public static int ValidateNickname(TextInput field, int maxLength)
    {
        string name = field.Text = Nickname.Clean(field.Text, maxLength);
        return Nickname.WeightedLength(name);
    }

    sealed class Data
    {
        public UnitWords Units = UnitWords.Thousands;
    }
}
