/*
 * Lays out one pattern's card and reports a tap by passing its type to the callback from the
 * constructor. The level, count and dot are not filled in there, so the owner must call Redraw
 * before the card is shown and again whenever levels or stones change.
 */
namespace Duskward.Client.Patterns;

/// <summary>One pattern on the pattern tab: its sign, level and stones. Tapping it opens its level-up.</summary>
sealed class PatternCard : Button
{
    readonly Define.PatternType _type;
    readonly Label _level = Kit.Value(Styles.Level).Centered().Named("level");
    readonly Label _count = Kit.Value(Styles.Caption).Named("count");

    public PatternCard(Define.PatternType type, Action<Define.PatternType> open)
    {
        _type = type;
        Clicked += () => open(type);
        this.With(
                Kit.Column(
                        Theme.SmallGap,
                        Kit.Icon(PatternTexts.Icon(type), 72).Aligned(Anchor.Center),
                        Kit.Text(PatternTexts.NameKey(type), Styles.Caption).Centered(),
                        _level,
                        Kit.Row(4, Kit.Icon(PatternTexts.StoneIcon(type), 28), _count).Aligned(Anchor.Center)
                    )
                    .Padded(Theme.Gap)
            )
            .Skinned(type == Define.PatternType.main01 ? Skins.GoldCard : Skins.Card)
            .Named($"{type}");
    }

    public void Redraw()
    {
        _level.Text = Static_Pattern.IsMaxLevel(_type)
            ? Strings.Get("pattern_max")
            : PatternTexts.Level(Static_Pattern.GetLevel(_type));
        _count.Text = $"{Static_Pattern.GetCount(_type):N0}";
        // The dot needs both a pattern that may rise and enough stones: 50 held against a cost of
        // 50 lights it, 49 does not. At the top level the cost is null, and comparing with null
        // gives false.
        this.Dot.Active =
            Static_Pattern.MayRise(_type) && Static_Pattern.GetCount(_type) >= Static_Pattern.GetNextCost(_type);
    }
}
