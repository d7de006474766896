namespace Duskward.Client.Startup;

/// <summary>A translator's popup that switches the language without saving the choice.</summary>
public sealed class TestOption : Popup<TestOption>
{
    protected override void OnRegistered()
    {
        var languages = StringManager
            .GetLocaleCodeList()
            .Select(code => Kit.Button("language_" + code, () => StringManager.LoadLocale(code)).Named(code));
        Node.AddChild(Kit.Window("ui_globe", "setting_language", () => Close(), Kit.Even([.. languages])));
    }
}
