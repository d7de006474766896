namespace Duskward.Client.Battle.Field;

/// <summary>The ground of the current run, and the square that nothing on it may leave.</summary>
public sealed class MapManager : SceneSingleton<MapManager>
{
    /// <summary>Half the side of the field, which every map's middle picture covers.</summary>
    public const float HalfSize = 10;

    const float FadeInSeconds = 0.35f;

    readonly MapRenderer _ground = new();

    public string MapRes { get; private set; } = "";

    public float MinX => -HalfSize;

    public float MinY => -HalfSize;

    public float MaxX => HalfSize;

    public float MaxY => HalfSize;

    // Nothing calls this: kept as the middle of the map's picture for a camera that frames it.
    public Vector2 SpriteCenter => Vector2.Zero;

    public Vector2 Clamp(Vector2 position) => Vector2.Clamp(position, new(MinX, MinY), new(MaxX, MaxY));

    /// <summary>A layer whose picture is missing keeps the one it had.</summary>
    public void SetMap(string mapRes)
    {
        if (mapRes == MapRes)
            return;

        MapRes = mapRes;
        _ground.Top = Sprite.Find(mapRes + "_TOP") ?? _ground.Top;
        _ground.Middle = Sprite.Find(mapRes + "_MID") ?? _ground.Middle;
        _ground.Bottom = Sprite.Find(mapRes + "_BOTTOM") ?? _ground.Bottom;
        _ground.Color = Color.Black;
        _ground.TweenColor(Color.White, FadeInSeconds);
    }

    protected override void OnRegistered() => Node.Create("Map", Node).Add(_ground);
}
