namespace Duskward.Client.Tables.Legacy;

/// <summary>The tips of the older loading screen.</summary>
public static class LoadingText
{
    public static string GetText() =>
        StringManager.GetLocalizedString(Chance.Looks.Pick(LegacyTables.Current.LoadingTexts));
}
