using Duskward.Rules;
using Duskward.Server.Accounts;

namespace Duskward.Tools.Shots.Tours;

/// <summary>The pattern tab and its three popups, as the tab opens and late in the game.</summary>
public sealed class PatternTour : ITour
{
    const string Tab = "character/tabs/4";

    public void Walk(Photographer photographer)
    {
        using (var game = photographer.SignedIn(new() { Save = Beginner }))
        {
            game.Click("tabs/character");
            game.Click(Tab);
            photographer.Snap(game, "early");
            game.Click("patterns/sub01");
            photographer.Snap(game, "early-upgrade");
            game.Click("pattern-upgrade/close");
            game.Click("patterns/upgrade-all");
            photographer.Snap(game, "early-all");
            game.Click("pattern-all/close");
            game.Click("patterns/merge");
            photographer.Snap(game, "early-merge");
        }

        using var late = photographer.SignedIn(new() { Save = Veteran });
        late.Click("tabs/character");
        late.Click(Tab);
        photographer.Snap(late, "late");
        late.Click("patterns/main01");
        photographer.Snap(late, "late-upgrade");
        late.Click("pattern-upgrade/close");
        late.Click("patterns/upgrade-all");
        photographer.Snap(late, "late-all");
        late.Click("pattern-all/close");
        late.Click("patterns/merge");
        late.Click("pattern-merge/sub01/max");
        late.Click("pattern-merge/sub02/plus");
        photographer.Snap(late, "late-merge");
    }

    static void Beginner(Account save)
    {
        save.Goals.GuideQuest = 63;
        save.Wallet["patternstone02"] = 20;
    }

    static void Veteran(Account save)
    {
        save.Stages.Reach(240);
        save.Goals.GuideQuest = 90;
        (save.Patterns[Define.PatternType.main01], save.Patterns[Define.PatternType.sub01]) = (12, 13);
        (save.Patterns[Define.PatternType.sub02], save.Patterns[Define.PatternType.sub03]) = (13, 20);
        save.Wallet["patternstone01"] = 64;
        (save.Wallet["patternstone02"], save.Wallet["patternstone03"]) = (3450, 212);
        save.Wallet["patternstone04"] = 18_400;
    }
}
