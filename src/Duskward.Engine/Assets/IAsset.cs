namespace Duskward.Engine.Assets;

/// <summary>Something that <see cref="Asset"/> can load by key.</summary>
public interface IAsset<TSelf>
    where TSelf : class, IAsset<TSelf>
{
    /// <summary>Gives nothing for an unknown key and throws for a malformed file; the cache logs either once.</summary>
    static abstract TSelf? Read(string key);
}
