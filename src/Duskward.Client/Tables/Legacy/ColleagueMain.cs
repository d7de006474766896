namespace Duskward.Client.Tables.Legacy;

/// <summary>The steps of transcendence that a companion goes through, numbered from 0.</summary>
public static class ColleagueMain
{
    public static Row GetInfo(int key, int step) => LegacyTables.Current.StepsByColleague[key][step];

    /// <summary>The number of a companion's last step.</summary>
    public static int GetColleagueCnt(int key) => LegacyTables.Current.StepsByColleague[key].Count - 1;

    public static string GetName(int key, int step) => StringManager.GetLocalizedString(GetInfo(key, step).Name);

    public static string GetDesc(int key, int step, int index) =>
        GetInfo(key, step).Desc[index] is not "" and var text ? StringManager.GetLocalizedString(text) : "";

    /// <summary>A companion that has no level yet shows the same picture on every step.</summary>
    public static Sprite? GetTexture(int key, int step) =>
        Sprite.Find(ColleagueType.GetData(key).LV > 0 ? $"{key}_{GetInfo(key, step).Texture}" : $"{key}_0ho");

    public sealed record Row(
        int Key,
        string Name,
        string Texture,
        int MaxLV,
        long Potential,
        Resource[] Costs,
        string[] Desc
    )
    {
        public static Row Read(RowReader row) =>
            new(
                row.Int(nameof(Key)),
                row.Text(nameof(Name)),
                row.Text(nameof(Texture)),
                row.Int(nameof(MaxLV)),
                row.Long(nameof(Potential)),
                row.Repeat(2, (cost, n) => Resource.Read(cost, $"Cost{n}")),
                row.Repeat(5, (desc, n) => desc.Text($"Desc{n}"))
            );
    }
}
