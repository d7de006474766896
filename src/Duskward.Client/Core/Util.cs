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

    public static int BigintToInt(BigInteger number) => int.CreateSaturating(number);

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
