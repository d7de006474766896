namespace Duskward.Client.Core;

/// <summary>
/// Assets and copies of templates by key. A key that has been loaded answers inside the call, a new one on the next
/// frame; one that names nothing answers every caller with nothing.
/// </summary>
public static class ResourceManager
{
    const int WidestScatter = 3;

    public static void LoadAsync<T>(string key, Action<T?>? loaded = null)
        where T : class, IAsset<T> => Asset.Load(key, loaded ?? (static _ => { }));

    /// <summary>Makes a copy of a template somewhere near <paramref name="around"/>, as a monster's skill needs.</summary>
    public static void Instantiate(string key, Node parent, Vector2 around, Action<Node?> made) =>
        Copy(
            key,
            parent,
            made,
            copy => copy.Position = around + Chance.Game.InsideUnitCircle() * Chance.Game.Range(0, WidestScatter + 1)
        );

    /// <summary>Makes a copy of a pet's template, named by the pet's id.</summary>
    public static void TestPetInstantiate(string petID, string key, Node parent, Action<Node?> made) =>
        Copy(key, parent, made, copy => copy.Name = petID);

    static void Copy(string key, Node parent, Action<Node?> made, Action<Node> prepare) =>
        LoadAsync<Template>(
            key,
            template =>
            {
                var copy = parent.IsDestroyed ? null : template?.Build();
                if (copy is not null)
                {
                    prepare(copy);
                    parent.AddChild(copy);
                }
                made(copy);
            }
        );
}
