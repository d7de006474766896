/*
 * Runs the pets that follow the hero in a headless signed-in game and reads what the battlefield
 * holds afterwards. Tests that need a field get one from Equipped, which writes the given pets
 * into preset 1 of the save before sign-in and then runs half a second so that the field can fill.
 * Results are read from shared singletons such as PetField.Instance, so the game has to stay
 * undisposed until the last assertion.
 */
using Duskward.Client.Battle;
using Duskward.Client.Battle.Runs;
using Duskward.Client.Core;
using Duskward.Client.Pets;
using Duskward.Client.Players;
using Duskward.Engine.Drawing;
using Duskward.Testing;

namespace Duskward.Client.Tests.Pets;

public class PetFieldTests
{
    // Three pets whose skills are of different kinds, the first of them the growing area at the target.
    static readonly string[] Line = ["pet001", "pet002", "pet003"];

    [Fact]
    public void ThreePetsFollowTheHeroIntoBattleAndCastTheirSkills()
    {
        using var game = Equipped(Line);
        var field = PetField.Instance;
        Assert.Equal(Line, field.Pets.Select(pet => pet.Node.Name));
        Assert.Equal(GameManager.Instance.player.Node, field.Pets[0].Leader);
        Assert.Equal(field.Pets[0].Node, field.Pets[1].Leader);

        var kinds = field.Pets.Select(pet => pet.PetSkill!.SkillId).ToList();
        float coolest = field.Pets.Min(pet => pet.PetSkill!.CoolTime);
        // A pool under a skill's key shows that the skill was cast, and one of the three is enough
        // to stop the wait.
        game.RunUntil(
            () => kinds.Any(kind => PoolManager.GetPool(PetSkills.KeyOf(kind)) is not null),
            seconds: coolest + 20
        );
        Assert.Contains(field.Pets, pet => pet.SkillCoolTime > pet.PetSkill!.CoolTime - 1); // The cast just began.
    }

    [Fact]
    public void APlainHitTakesTheHerosDamageTimesTheCoefficientInThousandths()
    {
        using var game = Equipped(["pet001"]);
        var tier = Rules.Define.Stat.FinalDMG;
        // 0.1234 is 123.4 thousandths and the part below a thousandth is dropped, which leaves the
        // stat times 123, divided by 1000.
        Assert.Equal(Player.GetStat(tier) * 123 / 1000, PetObject.DamageOf(tier, 0.1234f));
    }

    [Fact]
    public void ARebuildDropsTheCopiesOfAnEarlierOne()
    {
        using var game = Equipped(Line);
        PetField.Instance.Rebuild();
        PetField.Instance.Rebuild(); // The first rebuild's copies arrive after the second began.
        game.Run(0.5);

        // Looks at the nodes in the scene as well as the field's own list, since a stale copy
        // could stay on the field after the list has forgotten it.
        var onField = GameManager.Instance.Node.Children.Where(child => child.Get<PetObject>() is not null);
        Assert.Equal(Line, onField.Select(child => child.Name));
        Assert.Equal(3, PetField.Instance.Pets.Count);
    }

    [Theory]
    [InlineData(201, 1)] // A burst at the pet strikes once, however long the monster stands in it.
    [InlineData(701, 4)] // The ward pulses twice a second for its two seconds.
    public void AnAreaStrikesAMonsterThatStaysInsideOnceAPulse(int skill, int strikes)
    {
        using var game = Equipped(["pet001"]);
        game.RunUntil(() => GameManager.Instance.listEnemy.Count > 0);
        GameProgressManager.Instance.StopAllObject();
        var (monster, pet) = (GameManager.Instance.listEnemy[0], PetField.Instance.Pets[0]);
        monster.noDie = true;
        // The loop runs over a copy because returning a monster to its pool may change listEnemy.
        foreach (var other in GameManager.Instance.listEnemy.Skip(1).ToList())
            other.TakeToPool();
        // Both kinds open where the pet stands or last aimed, which is the monster's spot here.
        monster.Node.Position = pet.Node.Position = pet.SkillTargetPosition;
        var row = Static_Pet.GetPetSkillInfo(skill)!;
        PetSkills.Use(row, pet);
        game.Step(2);
        var area = PoolManager
            .Effects.Children.Select(child => child.Get<PetSkillArea>())
            .Single(area => area is not null)!;

        // Half a second past the duration lets the last pulse land and the area end, and would
        // also reveal a pulse too many.
        game.Run(row.Duration + 0.5);
        Assert.Equal((strikes, true), (area.Strikes, area.IsEnd));
    }

    [Fact]
    public void OutlinesFollowTheGradeAndAnyOtherIsCyan()
    {
        Assert.Equal(new Color(0, 1, 0, 1), PetObject.OutlineOf(2));
        Assert.Equal(new Color(0, 1, 1, 1), PetObject.OutlineOf(7));
        Assert.Equal(new Color(0, 1, 1, 1), PetObject.OutlineOf(0));
    }

    static HeadlessGame Equipped(string[] pets)
    {
        var game = HeadlessGame.SignedIn(save: save =>
        {
            save.Goals.GuideQuest = 70;
            save.Pets.Presets[1] = [];
            foreach (var (index, id) in pets.Index())
            {
                // Count 0 is a pet owned without spare copies. Places in a preset are numbered
                // from 1, hence index + 1 below.
                save.Pets.Owned[id] = new() { Count = 0 };
                save.Pets.Presets[1][index + 1] = id;
            }
        });
        game.Run(0.5);
        return game;
    }
}
