namespace Duskward.Client.Character;

/// <summary>A skill's icon with its stars. The first five levels each add a star, and each transcendence recolours one.</summary>
public sealed class SkillTile : ItemCell
{
    const float StarSize = 17;

    readonly Image[] _stars =
    [
        .. Enumerable.Range(0, SkillGrowth.STAR_COUNT).Select(_ => Kit.Icon("ui_star", StarSize)),
    ];

    public SkillTile(float size)
    {
        Count.Style = Styles.HudCaption;
        this.With(Kit.Row(-3, _stars).At(Anchor.Bottom, 0, -3)).Sized(size);
    }

    /// <summary>Nothing shows an empty slot.</summary>
    public void Show(SkillRow? skill)
    {
        int level = skill?.SKill_Level ?? 0;
        Show(skill?.IconImage, skill?.Tier ?? 0);
        Corner.Text = $"+{SkillGrowth.Badge(level)}";
        Corner.Active = SkillGrowth.Badge(level) > 0;
        foreach (var (index, star) in _stars.Index())
            (star.Active, star.Key) = (
                index < level,
                level >= Define.SKILL_TRANSCE_LEVEL[index] ? "ui_star_transcended" : "ui_star"
            );
    }
}
