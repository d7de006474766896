/*
 * Draws one advancement trial and sends the player into it. UpdateData refills the same widgets
 * for whichever trial is bound, taking the progress from CharacterAdvancement, so the row keeps no
 * trial of its own. The button runs the static Enter, which starts the advancement dungeon without
 * naming a trial; that works because only the next trial's row has its button enabled.
 */
namespace Duskward.Client.Character;

/// <summary>One trial: the hero in the costume that it awards, the stats that it grants, and the way in.</summary>
sealed class CharacterAdvancementList : Row
{
    public const float RowHeight = 222;

    const float RewardSize = 78;
    const float SideWidth = 170;

    readonly HeroPreview _hero = new();
    readonly Label _title = Kit.Value(Styles.RowTitle).Named("title");
    readonly Label _stats = Kit.Value(Styles.MutedCaption with { LineHeight = 1.35f }).Named("stats");
    readonly Label _hit = Kit.Value(Styles.Caption).Named("hit");
    readonly Label _limit = Kit.Value(Styles.Caption).Centered().Named("limit");
    readonly CommonItemSlot[] _rewards = [new(RewardSize), new(RewardSize)];
    readonly PlateButton _enter = Kit.GoldButton(null, Enter).Small().Named("enter");

    public CharacterAdvancementList()
        : base(Theme.Padding) =>
        this.With(
                Kit.Stack(_hero).Wide(164).Aligned(Anchor.Fill).Padded(Theme.SmallGap).Skinned(Skins.Well),
                Kit.Column(Theme.SmallGap, _title, _stats, _hit).Grow(),
                Kit.Column(10, Kit.Row(_rewards), _limit, _enter).Wide(SideWidth)
            )
            .Padded(Theme.Gap);

    /// <summary>
    /// Must set each widget on both outcomes, since a reused row still shows what the previous
    /// trial left there.
    /// </summary>
    public void UpdateData(AdvancementRow trial)
    {
        bool isCleared = trial.Advancement_id < CharacterAdvancement.NextTrial;
        bool canEnter = CharacterAdvancement.IsChallange(trial);
        Skin = canEnter ? Skins.GoldCard : Skins.Card;
        // Dressing the hero indexes the first two rewards, so a trial needs at least two ClearPay
        // entries, the costume pieces among them.
        _hero.Dress(new(Static_Item.GetItemRes(trial.ClearPay[0].Id), Static_Item.GetItemRes(trial.ClearPay[1].Id)));
        _title.SetKey(trial.Name_Language);
        _stats.Text = string.Join('\n', trial.Stats.Select(bonus => StatLine((int)bonus.Stat, bonus.Value)));
        _hit.SetKey("hit_label_require_min", $"{trial.hit:N0}");
        // The colour only informs: neither the card's skin nor the button reads this comparison.
        _hit.Color = Player.GetStat(Define.Stat.FinalHit) < trial.hit ? Theme.Lack : Theme.Gain;
        _limit.SetKey("Advancement_Clearstage", Stage.ConvertStageText(trial.limit_stage));
        // Cleared is tested first, so a finished trial stays grey whatever stage the player has
        // reached.
        _limit.Color =
            isCleared ? Theme.Disabled
            : trial.IsOpenAt(Player.GetEndStage()) ? Theme.Gain
            : Theme.Lack;
        foreach (var (slot, reward) in _rewards.Zip(trial.ClearPay))
            slot.UpdateData(CommonItemData.Of(reward) with { IsChecked = isCleared });
        _enter.Label.SetKey(isCleared ? "character_cleared" : "character_challenge");
        _enter.Dot.Active = _enter.Interactable = canEnter;
    }

    static string StatLine(int stat, int value) =>
        $"{EnumStat.GetName(stat)} {Markup.Colored($"+{value:N0}{EnumStat.GetUnit(stat)}", Theme.Cream)}";

    static void Enter()
    {
        // Entry is refused while another dungeon is selected; 0 means none.
        if (GameProgressManager.Instance.SelectDungeonIndex != 0)
        {
            ToastManager.ShowKey("dungeon_fail_enter");
            return;
        }
        GameProgressManager.Instance.CheckSetDungeon(CharacterAdvancement.DungeonID);
        CharacterUI.Instance.Close();
        // The flag is set before the refresh below, because the quest's measure reads it to report
        // the challenge as done.
        if (GuideQuest.GetGuideQuestType() == Define.MissionType.mission_GradeUpChallenge)
            GuideQuestHelper.IsGradeChallenge = true;
        Events.Raise(GameEvent.GuideQuestRefresh);
    }
}
