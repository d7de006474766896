/*
 * Start hangs one component on a persistent node, which builds its layer once and listens for
 * pointer releases only while enabled. The sparkles are made up front and reused in turn.
 */
namespace Duskward.Client;

/// <summary>A few stars wherever the pointer lets go, in every scene.</summary>
public sealed class TouchEffect : Component
{
    const int Bursts = 3;
    const int Stars = 5;
    const float Reach = 46;
    const float StarSize = 26;

    readonly Sparkles[] _bursts =
    [
        .. Enumerable.Range(0, Bursts).Select(_ => new Sparkles(Stars, new(Reach), StarSize).At(Anchor.Center)),
    ];
    int _currentIndex;

    public static void Start() => Node.Create(nameof(TouchEffect), SceneManager.Persistent).Add<TouchEffect>();

    protected override void OnCreated() =>
        Node.AddChild(new Layer("taps", Theme.Layers.TapEffect, _bursts).Untouchable());

    protected override void OnEnabled() => Input.Current.Released += Play;

    protected override void OnDisabled() => Input.Current.Released -= Play;

    void Play(Vector2 point)
    {
        _bursts[_currentIndex].CenterOn(point);
        _bursts[_currentIndex].Burst(Theme.Gold);
        // Runs 0, 1, 2, 0, so a burst is restarted only by the third release after it.
        _currentIndex = (_currentIndex + 1) % Bursts;
    }
}
