namespace Duskward.Engine.Scenes;

public partial class Node
{
    bool _active = true;

    /// <summary>The node's own switch. Off stops the callbacks and routines of its whole branch.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value)
                return;
            _active = value;
            Parent?.OnChildrenChanged();
            Refresh();
        }
    }

    /// <summary>Whether the node is in a scene and it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lets the node, moved to the top of the tree, outlive scene changes.</summary>
    public void KeepAcrossScenes() => SetParent(SceneManager.Persistent, keepWorldPose: true);

    /// <summary>Disables and destroys the whole branch, inside this call.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        DestroyChildren();
        while (_components.Count > 0)
            _components[0].Destroy();
        Detach();
        Log.Guard(static node => node.OnDestroyed(), this);
    }

    public void DestroyChildren()
    {
        foreach (var child in _children.ToArray())
            child.Destroy();
    }

    /// <summary><see cref="ActiveInTree"/> has changed.</summary>
    protected virtual void OnActiveInTreeChanged() { }

    protected virtual void OnDestroyed() { }

    /// <summary>Flags first, callbacks after: any callback then sees the whole branch in its new state.</summary>
    internal void Refresh()
    {
        bool joins = !IsInScene && (this is Scene || Parent?.IsInScene == true);
        if (!joins && ActiveInTree == ShouldBeActive())
            return;
        UpdateFlags(joins);
        if (joins)
            CreateComponents();
        RefreshComponents();
    }

    bool ShouldBeActive() => _active && !IsDestroyed && (Parent?.ActiveInTree ?? this is Scene);

    void UpdateFlags(bool joins)
    {
        IsInScene |= joins;
        if (ActiveInTree != ShouldBeActive())
        {
            ActiveInTree = !ActiveInTree;
            OnActiveInTreeChanged();
        }
        else if (!joins)
            return;
        for (int i = 0; i < _children.Count; i++)
            _children[i].UpdateFlags(joins);
    }

    void CreateComponents()
    {
        foreach (var component in _components.ToArray())
            component.Create();
        foreach (var child in _children.ToArray())
            child.CreateComponents();
    }

    // A callback may rearrange the list being walked. Refreshing twice is harmless, so the walk then starts over.
    void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            component.Refresh();
            if (i >= _components.Count || _components[i] != component)
                i = -1;
        }
        for (int i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();
            if (i >= _children.Count || _children[i] != child)
                i = -1;
        }
    }
}
