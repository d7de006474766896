namespace Duskward.Engine.Scenes;

/// <summary>A recipe for a branch of nodes, known by a key.</summary>
public sealed class Template(string key, Func<Node> build) : IAsset<Template>
{
    public string Key => key;

    public static Template? Read(string key) => Templates.Find(key);

    /// <summary>Makes a dormant copy, named after the key. Attach it to bring it to life.</summary>
    public Node Build()
    {
        var node = build();
        node.Name = key;
        return node;
    }

    /// <summary>Makes a live copy under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public Node Instantiate(Node? parent = null) => (parent ?? SceneManager.Active).AddChild(Build());
}
