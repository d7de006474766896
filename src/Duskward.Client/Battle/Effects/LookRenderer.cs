namespace Duskward.Client.Battle.Effects;

/// <summary>Shows a look from the moment its node is activated. It has no step of its own, so undrawn it costs nothing.</summary>
public sealed class LookRenderer(Look look) : WorldRenderer
{
    double _shownAt;
    int _seed;

    protected override void OnShown() => (_shownAt, _seed) = (Time.Game, Chance.Looks.Range(0, int.MaxValue));

    protected override void Draw(Painter painter) => look(new(painter, (float)(Time.Game - _shownAt), _seed));
}
