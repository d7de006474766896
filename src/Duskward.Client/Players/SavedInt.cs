namespace Duskward.Client.Players;

/// <summary>A whole number in the saved settings, and what it reads as until it is first set.</summary>
public readonly record struct SavedInt(string Key, int Default = 0)
{
    public int Value => Settings.GetInt(Key, Default);

    public void Set(int value) => Settings.SetInt(Key, value);
}
