namespace Duskward.Client.Patterns;

/// <summary>One level of a pattern and its stat: gold once reached, grey ahead, marked where the pattern stands.</summary>
sealed class PatternStatSlot : Row
{
    readonly Label _txtCount = Kit.Value(Styles.Heading).Centered().Named("count");
    readonly Widget _rectBG;
    readonly Label _txtText = Kit.Value(Styles.Body).Named("stat");
    readonly Label _objMax = Kit.Value(Styles.Level).Named("here");

    public PatternStatSlot()
        : base(Theme.Gap)
    {
        _rectBG = Kit.Stack(_txtCount).Tall(56).Skinned(Skins.SmallWell);
        this.With(_rectBG, _txtText.Grow(), _objMax).Padded(Theme.Gap, 0).Skinned(Skins.Card);
    }

    /// <summary>The badge widens with the digits of its number.</summary>
    public static float BadgeWidth(int count) =>
        count switch
        {
            < 10 => 70,
            < 100 => 80,
            < 1000 => 90,
            < 10000 => 100,
            _ => 110,
        };

    public void SetInfo(PatternStatData data)
    {
        int level = Static_Pattern.GetLevel(data.type);
        _txtText.Text = PatternTexts.Stat(data.info);
        _txtText.Color = level < data.count ? Theme.Disabled : Theme.Gold;
        _txtCount.Text = $"{data.count}";
        _txtCount.Color = data.count <= level ? Theme.Gold : Theme.Muted;
        _rectBG.Wide(BadgeWidth(data.count));
        _objMax.Active = data.count == level;
        _objMax.SetKey("pattern_here");
        this.Skinned(
            data.count == level ? Skins.GoldCard
            : data.count < level ? Skins.Card
            : Skins.FlatCard
        );
    }
}

/// <summary>A row of the level-up list: the level it stands for, from 1, and its table row.</summary>
sealed record PatternStatData(Define.PatternType type, int count, PatternRow info);
