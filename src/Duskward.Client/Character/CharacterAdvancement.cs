/*
 * Lists the advancement trials and decides which one may be challenged. SetData fills the list and
 * places it, while Redraw only rebinds the rows; NextTrial and IsChallange are static so that the
 * rows and the quest pointer judge by the same rule.
 */
namespace Duskward.Client.Character;

/// <summary>The advancement trials, which are taken in order.</summary>
sealed class CharacterAdvancement : ICharacterTab
{
    readonly ListView<AdvancementRow, CharacterAdvancementList> _list = Kit.List<
        AdvancementRow,
        CharacterAdvancementList
    >(CharacterAdvancementList.RowHeight, () => new(), (view, trial) => view.UpdateData(trial));

    public CharacterAdvancement() => View = Kit.Column(_list).Named("advancement");

    /// <summary>The trial to take next; those before it are cleared.</summary>
    public static int NextTrial => Static_Dungeon.GetStageNow(DungeonID);

    public static string DungeonID => Static_Dungeon.GetDungeonIDWithIndex((int)Define.DungeonType.Advancement);

    public Widget View { get; }

    public bool IsRedDot => Static_Dungeon.GetInfoList_Advancement().Exists(IsChallange);

    public static bool IsChallange(AdvancementRow trial) =>
        trial.Advancement_id == NextTrial && trial.IsOpenAt(Player.GetEndStage());

    public void SetData()
    {
        var trials = Static_Dungeon.GetInfoList_Advancement();
        _list.SetItems(trials);
        // Scrolls to the last cleared trial, so with NextTrial 5 to id 4. Before any clear
        // FindIndex gives -1, which Max turns into the first row.
        if (trials.Count > 0)
            _list.ScrollToItem(Math.Max(0, trials.FindIndex(trial => trial.Advancement_id + 1 == NextTrial)));
    }

    public void Redraw() => _list.Rebind();
}
