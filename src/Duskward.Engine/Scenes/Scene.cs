namespace Duskward.Engine.Scenes;

/// <summary>The root of a tree of nodes that are loaded and unloaded together. It is never moved or scaled.</summary>
public sealed class Scene(string name) : Node(name);
