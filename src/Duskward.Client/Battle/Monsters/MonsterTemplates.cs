/*
 * Reads the battle tables and registers a build function under the key of each monster and shot,
 * with a monster's skills joined to it by name.
 */
namespace Duskward.Client.Battle.Monsters;

/// <summary>Makes a template of every monster and shot listed in <c>content/battle</c>.</summary>
public static class MonsterTemplates
{
    public static void Register()
    {
        // A lookup yields an empty sequence for an unknown key, so a monster without skill rows
        // gets an empty list.
        var skills = Read("monster_skills", MonsterSkillParam.Read).ToLookup(skill => skill.Monster);
        foreach (var kind in Read("monsters", MonsterKind.Read))
            Templates.Register(kind.Key, () => EnemyController.Build(kind, [.. skills[kind.Key]]));
        foreach (var kind in Read("bullets", BulletKind.Read))
            Templates.Register(kind.Key, () => BulletController.Build(kind));
    }

    static ListTable<TRow> Read<TRow>(string name, Func<RowReader, TRow> read)
    {
        var table = new ListTable<TRow>(name, read);
        table.Load(Content.ReadText(name, ".csv") ?? throw new FileNotFoundException($"{name}.csv is missing."));
        return table;
    }
}
