/*
 * Fills the rankings with three more players, each a headless game hosted by the first, then
 * enters the first player's own score and photographs the ranking pages from that player's side.
 * The others must save their stage, looks and score before the pages are opened, so the loop comes
 * first.
 */
using Duskward.Client.Previews;
using Duskward.Client.Rankings;
using static Duskward.Rules.Define;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The stage ranking with the first three dressed, with every row dressed, and the score rankings.</summary>
public sealed class RankingTour : ITour
{
    public void Walk(Photographer photographer)
    {
        using var game = photographer.SignedIn(new() { Save = save => save.Stages.Reach(60) });
        (int Stage, string Armor, string Weapon)[] others =
        [
            (140, "Costume_3", "Weapon_2"),
            (95, "Costume_1", ""),
            (30, "", "Weapon_4"),
        ];
        foreach (var (index, (stage, armor, weapon)) in others.Index())
        {
            // One number serves as both seed and account id: index 0 becomes account 2 with stage
            // 140, index 2 becomes account 4 with stage 30.
            using var other = new GameThread(() => HeadlessGame.SignedIn(new() { Seed = index + 2, Host = game }));
            other.Do(player =>
            {
                player.Server.Edit(save => save.Stages.Reach(stage), accountId: index + 2);
                AppearanceManager.Save(new(armor, weapon));
                // Whole-number division makes the scores 14, 9 and 3, so the first player's own 4,
                // saved after the loop, lies between the last two.
                IntegrationRankingManager.Save(IntegrationRankingType.Dungeon_Reinforce, $"{stage / 10}");
                player.Drain();
                player.Run(1);
            });
        }
        IntegrationRankingManager.Save(IntegrationRankingType.Dungeon_Reinforce, "4");
        game.Run(1);

        game.Click("top/menu");
        photographer.Visit(game, "stage", "menu/ranking");
        photographer.Visit(game, "all", "ranking/allskins");
        photographer.Visit(game, "scores", "ranking/scores");
        photographer.Visit(game, "empty", "ranking-scores/tabs/9");
    }
}
