namespace Duskward.Engine.Assets;

/// <summary>Loads assets by key and keeps them. A missing or malformed one is logged once and reads as nothing.</summary>
public static class Asset
{
    public static T? Get<T>(string key)
        where T : class, IAsset<T>
    {
        var cache = Runtime.Get<Cache<T>>();
        if (!cache.TryGetValue(key, out var asset))
            cache[key] = asset = Read<T>(key);
        return asset;
    }

    /// <summary>Answers inside the call when the asset is cached, and otherwise on the next frame.</summary>
    public static void Load<T>(string key, Action<T?> loaded)
        where T : class, IAsset<T>
    {
        if (Runtime.Get<Cache<T>>().TryGetValue(key, out var asset))
            loaded(asset);
        else
            LoadLater(key, loaded);
    }

    static void LoadLater<T>(string key, Action<T?> loaded)
        where T : class, IAsset<T> => Runtime.Current.Post(() => loaded(Get<T>(key)));

    static T? Read<T>(string key)
        where T : class, IAsset<T>
    {
        try
        {
            if (T.Read(key) is { } asset)
                return asset;
            Log.Error($"{typeof(T).Name} \"{key}\" is missing.");
        }
        catch (Exception exception)
        {
            Log.Error($"{typeof(T).Name} \"{key}\" cannot be read: {exception.Message}");
        }
        return null;
    }

    sealed class Cache<T> : Dictionary<string, T?>
        where T : class;
}
