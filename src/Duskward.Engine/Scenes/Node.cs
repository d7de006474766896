namespace Duskward.Engine.Scenes;

/// <summary>
/// A named thing in the tree, carrying components. A node made with <c>new</c> lies dormant, so a whole branch can be
/// built in peace; its components are created and enabled when it is attached under a scene.
/// </summary>
public partial class Node(string name = "")
{
    readonly List<Node> _children = [];
    readonly List<Component> _components = [];

    public string Name { get; set; } = name;

    /// <summary>What kind of thing this is, for those who collide with it.</summary>
    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>In drawing order. Walk it by index in per-frame code.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;
            parent._children.Remove(this);
            parent._children.Insert(Math.Clamp(value, 0, parent._children.Count), this);
            parent.OnChildrenChanged();
        }
    }

    /// <summary>The names from the top of the tree down to this node, for messages.</summary>
    public string FullName => string.Join('/', Lineage().Reverse().Select(node => node.Name).Where(n => n != ""));

    /// <summary>Makes a live node under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static Node Create(string name, Node? parent = null) =>
        (parent ?? SceneManager.Active).AddChild(new Node(name));

    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Moves the node to the end of another's children; no parent means the top of the active scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        parent ??= SceneManager.Active;
        if (parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{FullName} cannot become its own descendant.");

        var (position, rotation, scale) = keepWorldPose ? (WorldPosition, WorldRotation, WorldScale) : default;
        Detach();
        Parent = parent;
        parent._children.Add(this);
        parent.OnChildrenChanged();
        if (keepWorldPose)
            (WorldPosition, WorldRotation, WorldScale) = (position, rotation, scale);
        Refresh();
    }

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>A descendant by the names of its direct line, as in <c>"Body/Shadow"</c>.</summary>
    public Node? Child(string path) =>
        path.Split('/').Aggregate((Node?)this, (node, name) => node?._children.Find(child => child.Name == name));

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (IsInScene)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < _children.Count; i++)
            found = _children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Branch() => _children.SelectMany(child => child.Branch()).Prepend(this);

    public override string ToString() => FullName;

    /// <summary>A child was added, removed, reordered, or switched on or off.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Remove(Component component) => _components.Remove(component);

    IEnumerable<Node> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    void Detach()
    {
        if (Parent is not { } parent)
            return;
        Parent = null;
        parent._children.RemoveAt(parent._children.LastIndexOf(this));
        parent.OnChildrenChanged();
    }
}
