using Duskward.Client.Dungeons.Panels;
using static Duskward.Rules.Define;

namespace Duskward.Client.Dungeons;

/// <summary>The event dungeon's way in, shown while its event runs, and its window.</summary>
public sealed class EventDungeonUI : SceneSingleton<EventDungeonUI>
{
    FestivalPanel _panel = null!;
    HudButton _entry = null!;
    float _untilCheck;

    public bool IsOpen => _panel.Active;

    public void Show()
    {
        if (FestivalPanel.Festival is not null)
            _panel.Open();
    }

    public void Hide() => _panel.Close();

    protected override void OnRegistered()
    {
        _panel = Node.AddChild(new FestivalPanel());
        // As from the events hub: a dungeon without a skill of its own asks for one before its window opens.
        HudEntry entry = new(
            "eventdungeon",
            "btn_dungeons",
            "Dungeon_title_event",
            () => DungeonUI.Instance.EnterWithSkills(DungeonHelper.DUNGEON_EVENT, Show)
        )
        {
            Content = UnlockContentType.dungeon,
        };
        _entry = MainCenterUI.Instance.Right.Add(entry);
        UIManager.Instance.Route(UIType.Dungeon_Event, entry.Enter);
    }

    protected override void OnStarted() => ShowEntry();

    // The event may begin or end during play.
    protected override void OnFrame()
    {
        if ((_untilCheck -= Time.Delta) > 0)
            return;
        _untilCheck = 1;
        ShowEntry();
    }

    void ShowEntry() => _entry.Active = FestivalPanel.Festival is not null;
}
