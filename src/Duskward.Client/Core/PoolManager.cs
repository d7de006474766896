namespace Duskward.Client.Core;

/// <summary>The scene's pools, by name. A pool is made when its key is first asked for, unless the scene adds it earlier.</summary>
public sealed class PoolManager : SceneSingleton<PoolManager>
{
    /// <summary>In a pool's key, parts the template's key from a suffix that gives an owner pools of its own.</summary>
    public const string OwnerSeparator = "@#32#@";

    readonly OrderedDictionary<string, IPool> _pools = [];
    Node? _enemies;
    Node? _bullets;
    Node? _effects;
    Node? _damageTexts;

    public static Node Enemies => Container(ref Instance._enemies, nameof(Enemies));
    public static Node Bullets => Container(ref Instance._bullets, nameof(Bullets));
    public static Node Effects => Container(ref Instance._effects, nameof(Effects));
    public static Node DamageTexts => Container(ref Instance._damageTexts, nameof(DamageTexts));

    // Nothing calls this: the battle makes each of its pools when first asked for; kept for a scene that bounds a pool,
    // or fills one ahead so that no copy is made in the middle of a fight.
    /// <summary>Registers a pool that the scene sets up itself, to bound it or to fill it ahead of time.</summary>
    public static void Add(IPool pool, bool nonLazy = false)
    {
        Instance._pools.Add(pool.Name, pool);
        if (nonLazy)
            pool.NonLazy();
    }

    /// <summary>
    /// Calls back with a copy: at once when the pool exists, otherwise when its template has loaded. The answer is
    /// nothing when the pool is full or the template is missing. Only a key's first call sets capacity and container.
    /// </summary>
    public static void GetOrCreateAsync<T>(string key, int capacity, Node? container, Action<T?>? callback = null)
        where T : Component
    {
        if (GetPool(key) is { } pool)
            callback?.Invoke(pool.Get() as T);
        else
            Instance.CreateLater(key, capacity, container, callback);
    }

    /// <summary>The same inside the call and without a callback, for what is spawned many times a second.</summary>
    public static T? GetOrCreate<T>(string key, Node? container)
        where T : Component =>
        (GetPool(key) ?? Instance.Create<T>(key, Asset.Get<Template>(TemplateKey(key)), 0, container))?.Get() as T;

    public static IPool? GetPool(string name) => Instance._pools.GetValueOrDefault(name);

    /// <summary>The oldest pool of such components.</summary>
    public static IPool<T>? GetPool<T>()
        where T : Component => Instance._pools.Values.OfType<IPool<T>>().FirstOrDefault();

    public static T? GetFromPool<T>()
        where T : Component => GetPool<T>()?.Get();

    /// <summary>Gives a copy back to the pool that its node is named after, or else to the oldest pool of its kind.</summary>
    public static void TakeToPool<T>(T clone)
        where T : Component
    {
        if (Existing is not null)
            (GetPool(clone.Node.Name) ?? GetPool<T>())?.Take(clone);
    }

    public static void TakeToPool(string name, Component clone)
    {
        if (Existing?._pools.GetValueOrDefault(name) is { } pool)
            pool.Take(clone);
        else
            CommonDebug.Log($"Pool for {name} is null. Skipping pool take.");
    }

    static string TemplateKey(string key) => key.Split(OwnerSeparator)[0];

    static Node Container(ref Node? container, string name) => container ??= Node.Create(name, Instance.Node);

    void CreateLater<T>(string key, int capacity, Node? container, Action<T?>? callback)
        where T : Component =>
        ResourceManager.LoadAsync<Template>(
            TemplateKey(key),
            template =>
            {
                // The scene may have gone while the template loaded, and with it whoever asked.
                if (IsDestroyed)
                    return;
                var pool = GetPool(key) ?? Create<T>(key, template, capacity, container);
                callback?.Invoke(pool?.Get() as T);
            }
        );

    IPool? Create<T>(string key, Template? template, int capacity, Node? container)
        where T : Component => template is null ? null : _pools[key] = new Pool<T>(key, template, capacity, container);
}
