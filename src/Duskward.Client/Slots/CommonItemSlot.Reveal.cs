/*
 * Plays the appearance of a summoned row as a routine. Reveal hides the tile, picks a decoy if
 * there is to be one and starts PlayReveal, which waits, fades the tile in, shakes it if the tier
 * is high enough and uncovers it. After a decoy it covers the tile again and uncovers the real
 * thing. UpdateData must have stopped the last reveal and drawn the row before, because Reveal
 * itself draws only a decoy.
 */
namespace Duskward.Client.Slots;

// A summoned thing appears under a white cover. A high tier may first bluff with an item of the tier below.
public sealed partial class CommonItemSlot
{
    const float BluffChance = 0.2f;
    const int LeastBluffTier = 5;
    const int LeastShakingTier = 4;
    const int LeastSuspenseTier = 7;
    const float FadeSeconds = 0.3f;
    const float DecoyStaySeconds = 0.7f;
    /// <summary>
    /// Outlasts the steps of a bluff after its delay: 0.55 + 0.2 + 0.7 + 0.4 + 0.3 and a last fade
    /// of 0.3 make 2.45 seconds at normal game speed.
    /// </summary>
    const float WholeBluffSeconds = 2.8f;
    const float RevealVolume = 0.3f;

    Routine? _reveal;

    void Reveal(CommonItemData data)
    {
        // Marked at the start and not at the end, so that a slot given the same row again midway
        // just draws it.
        data.IsRevealed = true;
        (Alpha, _cover.Alpha) = (0, 1);
        var decoy = DecoyFor(data);
        if (decoy is not null)
        {
            Draw(decoy);
            data.Bluffing?.Invoke(true);
            // On a clock of its own: the page must hear of the end even if this slot has gone on to another row.
            Tween
                .Pause(data.RevealDelay + WholeBluffSeconds)
                .RealTime()
                .OnComplete(() => data.Bluffing?.Invoke(false));
        }
        _reveal = Routine.Start(PlayReveal(data, decoy));
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _reveal?.Stop();
    }

    static CommonItemData? DecoyFor(CommonItemData data)
    {
        if (data is not { Type: Define.ItemType.item, SkipsShow: false })
            return null;

        int tier = Static_Item.GetTier(data.Id);
        if (tier < LeastBluffTier || Chance.Looks.Value() > BluffChance)
            return null;

        // Looks among the items of the same part, one tier down. False sorts before true, so an
        // item of the same grade comes first; without a candidate there is no bluff.
        var decoy = Static_Item
            .GetItemInfoListWithParts(Static_Item.GetParts(data.Id))
            .Select(row => row.itemID)
            .Where(id => Static_Item.GetTier(id) == tier - 1)
            .OrderBy(id => Static_Item.GetGrade(id) != Static_Item.GetGrade(data.Id))
            .FirstOrDefault();
        return decoy is null ? null : data with { Id = decoy, Icon = null };
    }

    IEnumerator<Wait> PlayReveal(CommonItemData data, CommonItemData? decoy)
    {
        yield return Wait.Seconds(data.RevealDelay);
        this.TweenAlpha(1, FadeSeconds);
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "summon_item", RevealVolume);

        // The decoy's tier sets the shake and the pause, so the timing does not give the bluff
        // away.
        int tier = Goods.Tier(data.Type, (decoy ?? data).Id);
        bool shakes = !data.SkipsShow && tier >= LeastShakingTier;
        if (shakes)
            yield return Shake(pixels: 10, seconds: 0.55f);
        yield return Wait.Seconds(
            !shakes ? 0.15f
            : tier < LeastSuspenseTier || decoy is not null ? 0.2f
            : 0.8f
        );
        Uncover(data, tier);
        if (decoy is null)
            yield break;

        yield return Wait.RealSeconds(DecoyStaySeconds);
        // The first fade runs on game time but the stay on real time, so the fade may not be over
        // and would thin the cover while the real item is drawn.
        _cover.KillTweens();
        _cover.Alpha = 1;
        Draw(data);
        yield return Shake(pixels: 15, seconds: 0.4f);
        yield return Wait.Seconds(FadeSeconds);
        Uncover(data, Goods.Tier(data.Type, data.Id));
    }

    /// <summary>
    /// Starts both punches at once and returns the wait, which the caller must yield to let them
    /// finish.
    /// </summary>
    Wait Shake(float pixels, float seconds)
    {
        const int Swings = 9;
        Picture.PunchPosition(new(pixels, 0), seconds, Swings);
        _cover.PunchPosition(new(pixels, 0), seconds, Swings);
        return Wait.Seconds(seconds);
    }

    void Uncover(CommonItemData data, int tier)
    {
        _cover.Position = Vector2.Zero;
        _cover.TweenAlpha(0, FadeSeconds);
        if (data.Effect != EffectType.SUMMON || tier < 1)
            return;

        Sparkle(Theme.TierColor(tier), reach: 0.6f + tier * 0.1f);
        if (tier >= LeastShakingTier)
            SoundManager.PlaySFX(SFX_Type.UI_Pop, "summon_rare");
    }
}
