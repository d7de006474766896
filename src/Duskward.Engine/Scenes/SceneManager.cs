using Duskward.Engine.Drawing;

namespace Duskward.Engine.Scenes;

/// <summary>Loads scenes by name, alone or on top of the loaded ones.</summary>
public static class SceneManager
{
    static Data State => Runtime.Get<Data>();

    /// <summary>Where new top-level nodes go: the scene last loaded alone.</summary>
    public static Scene Active => State.Loaded.Count > 0 ? State.Loaded[0] : Open(new Scene(""));

    /// <summary>Holds the nodes that outlive scene changes.</summary>
    public static Scene Persistent => State.Persistent;

    public static IReadOnlyList<Scene> Loaded => State.Loaded;

    /// <summary>
    /// Says how a scene is filled. The scene is dormant while <paramref name="build"/> runs; then every component is
    /// created, and then every one enabled, in tree order.
    /// </summary>
    public static void Register(string name, Action<Scene> build) => State.Builders[name] = build;

    /// <summary>Loads at the start of the next frame, so that the caller's own scene can finish this one.</summary>
    public static void Load(string name, bool additive = false, Action? loaded = null) =>
        Runtime.Current.Post(() =>
        {
            LoadNow(name, additive);
            loaded?.Invoke();
        });

    public static Scene LoadNow(string name, bool additive = false)
    {
        var build = State.Builders[name];
        if (!additive)
        {
            UnloadScenes();
            Runtime.Find<Renderer>()?.ForgetUnseenImages();
        }
        return Open(new Scene(name), build);
    }

    /// <summary>Destroys every node, the persistent ones too.</summary>
    public static void UnloadEverything()
    {
        UnloadScenes();
        Persistent.DestroyChildren();
    }

    /// <summary>The first such component in any scene, active or not. It searches the whole tree: keep the answer.</summary>
    public static T? Find<T>()
        where T : class =>
        State.Loaded.Append(Persistent).Select(scene => scene.GetInChildren<T>()).FirstOrDefault(x => x is not null);

    static Scene Open(Scene scene, Action<Scene>? build = null)
    {
        State.Loaded.Add(scene);
        build?.Invoke(scene);
        scene.Refresh();
        return scene;
    }

    static void UnloadScenes()
    {
        while (State.Loaded is [.., var last])
            Unload(last);
    }

    static void Unload(Scene scene)
    {
        scene.Destroy();
        State.Loaded.Remove(scene);
    }

    sealed class Data
    {
        public Data() => Persistent.Refresh();

        public Dictionary<string, Action<Scene>> Builders { get; } = [];

        public List<Scene> Loaded { get; } = [];

        public Scene Persistent { get; } = new("");
    }
}
