using Duskward.Client.Stories;

namespace Duskward.Client;

/// <summary>What the main scene is made of. Each feature registers its own page, buttons and red dots.</summary>
static class Features
{
    public static void BuildMainScene(Scene scene)
    {
        Add<MainScene>();
        Add<UIManager>();
        Add<ContentUnlock>();
        Add<MainTopUI>();
        Add<MainBottomUI>();
        Add<MainCenterUI>();
        Add<MenuUI>();
        BattleScene.Build(scene);
        DialogScene.Build(scene);
        Add<StageGauge>();
        Add<GuideQuestUI>();
        Add<ProductionManager>();
        Add<PopStoryStage>();
        Add<UIJoystick>();
        Add<MainBuffUI>();
        Add<TotalPresetUI>();
        Add<TotalRewardUI>();
        Add<SleepModeUI>();

        Add<CharacterUI>();
        Add<InventoryManager>();
        Add<DungeonUI>();
        Add<Missions.MissionUI>();
        Add<Missions.AchievementUI>();
        Add<Missions.GuideUI>();
        Add<SettingUI>();
        Add<Summons.SummonUI>();

        void Add<T>()
            where T : Component, new() => Node.Create(typeof(T).Name, scene).Add<T>();
    }
}
