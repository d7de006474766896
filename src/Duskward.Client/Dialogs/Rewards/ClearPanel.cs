/*
 * Fills the reward tiles unseen, slides the panel in, and pops the tiles once the slide has ended.
 * StageResultPop shows it for a cleared run and decides how long it stays.
 */
namespace Duskward.Client.Dialogs.Rewards;

/// <summary>A won run and what it paid.</summary>
sealed class ClearPanel : ResultPanel
{
    const int MostTiles = 10;
    const float Volume = 0.3f;

    readonly RewardGrid _tiles = new(columns: 5, tileSize: 96);
    readonly Column _well;

    public ClearPanel()
        : base("clear", "result_clear", Theme.Cream)
    {
        _well = Frame.Body.AddChild(Kit.Well(_tiles));
        // Small and above the hero: it comes twice a minute.
        Frame.Box.Margined(bottom: 400).Scale = new(0.8f);
    }

    public void Show(string caption, List<RewardForm> rewards)
    {
        _well.Active = rewards.Count > 0;
        // Rewards past the tenth are left out. The tiles stay transparent until ShowRewards, which
        // the end of the slide calls.
        _tiles.Show(rewards.Take(MostTiles).Select(CommonItemData.Of));
        _tiles.Alpha = 0;
        SlideIn(caption).OnComplete(ShowRewards);
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "stage_clear", Volume);
    }

    void ShowRewards()
    {
        _tiles.Alpha = 1;
        _tiles.Pop();
        SoundManager.PlaySFX(SFX_Type.UI_Pop, "stage_clear_reward", Volume);
    }
}
