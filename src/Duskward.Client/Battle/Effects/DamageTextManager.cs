namespace Duskward.Client.Battle.Effects;

/// <summary>Shows the number of each hit over whoever took it.</summary>
public sealed class DamageTextManager : SceneSingleton<DamageTextManager>
{
    public const int MaxDamageTextCount = 30;

    const int MostKeptTexts = 256;
    const string MissKey = "damage_miss";

    readonly List<DamageObject> _live = [];
    readonly Keepout[] _keepouts = new Keepout[4];
    readonly Fan.Neighbour[] _neighbours = new Fan.Neighbour[MaxDamageTextCount];

    // A fight repeats a handful of amounts, so each is written out once.
    readonly Dictionary<(BigInteger Damage, string Language), string> _texts = [];

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<DamageObject> Live => _live;

    /// <param name="bPlayer">The hero took the hit: the number is small and never critical.</param>
    public void ShowDamageText(Node pTransform, BigInteger damage, Define.Stat damageType, bool bPlayer)
    {
        if (!GameProgressManager.Instance.IsPlaying_Story1)
            Show(pTransform, TextOf(damage), bPlayer ? DamageStyle.Taken : DamageStyle.Of(damageType));
    }

    /// <summary>The word for a dodge, "MISS", in the player's language.</summary>
    public void ShowMissText(Node pTransform) => Show(pTransform, Strings.Get(MissKey), DamageStyle.Miss);

    /// <summary>A number that was never listed here leaves the list as it is.</summary>
    public void OnDamageTextReturned(DamageObject number) => _live.Remove(number);

    void Show(Node over, string text, DamageStyle style)
    {
        if (PrefsManager.GetSettingProduct(Define.SettingProductType.Damage) == 0)
            return;
        if (_live.Count >= MaxDamageTextCount)
            _live[0].Finish();
        if (PoolManager.GetOrCreate<DamageObject>(EffectKeys.DamageNumber, PoolManager.DamageTexts) is not { } number)
            return;

        // Shown first, so that its label is laid out once and gives the room it needs.
        number.Show(over.WorldPosition, text, style);
        for (int i = 0; i < _live.Count; i++)
            _neighbours[i] = Fan.Neighbour.Of(_live[i]);
        var neighbours = _neighbours.AsSpan(0, _live.Count);
        var place = Fan.Place(
            over.WorldPosition,
            number.Room,
            DamageObject.DriftOf(style),
            neighbours,
            Keepouts(style)
        );
        if (place is not { } spot)
        {
            number.Finish();
            return;
        }
        number.MoveTo(spot);
        _live.Add(number);
    }

    // The hero and their words stay in sight, and so do the buttons down the screen's edges and their captions; the
    // hero's own losses are shown on the hero.
    ReadOnlySpan<Keepout> Keepouts(DamageStyle style)
    {
        int count = 0;
        if (MainCenterUI.Existing is { } hud)
            foreach (var side in (ReadOnlySpan<SideGroup>)[hud.Left, hud.Right])
                if (side.Column is { } column)
                    _keepouts[count++] = Keepout.OfCanvas(column);
        if (GameManager.Existing?.player is { } hero)
        {
            if (style != DamageStyle.Taken)
                _keepouts[count++] = hero.FigureArea;
            if (hero.speechBubble.Area is { } words)
                _keepouts[count++] = words;
        }
        return _keepouts.AsSpan(0, count);
    }

    string TextOf(BigInteger damage)
    {
        var key = (damage, Strings.Language);
        if (_texts.TryGetValue(key, out var text))
            return text;
        if (_texts.Count >= MostKeptTexts)
            _texts.Clear();
        return _texts[key] = damage.ToUnitString();
    }
}
