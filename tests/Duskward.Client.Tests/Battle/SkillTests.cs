using System.Numerics;
using Duskward.Client.Battle.Effects;
using Duskward.Client.Battle.Monsters;
using Duskward.Client.Battle.Skills;
using Duskward.Client.Battle.Skills.Casts;
using Duskward.Client.Character;
using Duskward.Client.Core;
using Duskward.Client.Players;
using Duskward.Engine.Assets;
using Duskward.Engine.Drawing;
using Duskward.Engine.Scenes;
using Duskward.Engine.Timing;
using Duskward.Engine.Widgets;
using Duskward.Testing;
using static Duskward.Client.Tests.Battle.Battlefield;
using static Duskward.Rules.Define;

namespace Duskward.Client.Tests.Battle;

public sealed class SkillTests
{
    const int FlyingSword = 1;
    const int StormBlade = 2;
    const int Tornado = 4;
    const int Meteor = 6;

    public static TheoryData<int> Skills => [.. Enumerable.Range(1, 10)];

    static IEnumerable<Node> EffectsOut => PoolManager.Effects.Children.Where(effect => effect.Active);

    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(3, 2, 0)]
    [InlineData(4, 8, 0)] // Twice for each of four turns.
    [InlineData(5, 3, 0)]
    [InlineData(7, 10, 0)]
    [InlineData(8, 8, 0)]
    [InlineData(9, 1, 0)]
    [InlineData(10, 20, 20)] // Wherever they stand.
    public void SkillDealsItsHitsAtAnyGameSpeed(int id, int onTarget, int onBystander)
    {
        using var game = Range(id, out var target);
        var bystander = Place(-8);
        foreach (int speed in (int[])[1, 2])
        {
            Time.Scale = speed;
            Cast(game, id, target, 6);
            Assert.Equal((onTarget, onBystander), (TakeHits(target, id), TakeHits(bystander, id)));
            Assert.Equal((IntegratedState.Idle, SkillState.none), (Hero.State, Hero.SkillState));
            Assert.Empty(EffectsOut);
        }
    }

    [Fact]
    public void EachSwordStrikesOncePerPass()
    {
        using var game = Range(FlyingSword, out var target);
        Cast(game, FlyingSword, target, 7);

        // Three swords hunt for 4.2 s, and a pass takes from 0.25 s to about 0.6 s.
        Assert.InRange(TakeHits(target, FlyingSword), 3 * 6, 3 * 17);
        Assert.Empty(EffectsOut);
    }

    [Fact]
    public void EachMeteorStrikesOnceWhenItLands()
    {
        using var game = Range(Meteor, out var target);
        Cast(game, Meteor, target, 0);
        var meteor = EffectsOut.Single(effect => effect.Get<SkillBlast>() is not null);
        meteor.WorldPosition = target.Node.Position;
        Hero.MovePos(new(-9, -9));

        game.Run(0.55);
        Assert.Equal(0, TakeHits(target, Meteor));
        game.Run(3);
        Assert.Equal(1, TakeHits(target, Meteor));
        Assert.Equal(8, EffectsOut.Count(effect => effect.Get<SkillBlast>() is not null));
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void SwitchInMidCastLeavesNothingBehind(int id)
    {
        using var game = Range(id, out var target);
        Cast(game, id, target, 0.1);
        Progress.CheckSetDungeon("");
        game.Run(0.7);

        Assert.Empty(EffectsOut);
        Assert.Equal(SkillState.none, Hero.SkillState);
        Assert.InRange(Hero.Node.Position.Y, -10, 10);
    }

    [Fact]
    public void ButtonNeedsRangeAndCooldownAndAutoCastsByItself()
    {
        using var game = Range(StormBlade, out var target);
        var status = SkillManager.Instance.StatusOf(StormBlade)!;
        Hero.SetTarget(Place(4));
        game.Click("skills/0");
        Assert.True(status.isReady);

        Hero.SetTarget(target);
        for (int click = 0; click < 2; click++)
        {
            game.Click("skills/0");
            game.Run(1);
        }
        Assert.Equal(3, TakeHits(target, StormBlade));

        Progress.StartAllObject();
        game.Run(8);
        Assert.True(status.isReady);
        PrefsManager.SetSkillAuto(1);
        game.RunUntil(() => status.cooldown > 0, 3);
    }

    [Fact]
    public void TheClosingWaveKnocksTheTargetBackOnceAndEndsTheCast()
    {
        using var game = Range(StormBlade, out var target);
        Cast(game, StormBlade, target, 0.05);
        var blade = EffectsOut.Select(effect => effect.Get<StormBladeObj>()).OfType<StormBladeObj>().Single();
        target.ResetHP(target.MaxHP);

        Routine.Start(blade.LastAttack());
        game.Run(1);

        var wave = DataManager.PlayerData.Attack * Skill.GetInfo(Skill.GetCurrentKey(StormBlade)).Skill_Damage;
        Assert.InRange(target.MaxHP - target.Hp, wave, 2 * wave - 1);
        Assert.Empty(EffectsOut);
    }

    [Fact]
    public void LoadoutSkipsGapsAndRepeats()
    {
        using var game = EmptyField();
        foreach (var (slot, key) in new[] { 0, 400, 400, 0, 100 }.Index())
            Player.SetEquipSkill(0, slot, key);
        SkillManager.Instance.ResetSkillAll();

        Assert.Equal(
            ["Ash Cyclone", "Wraith Edge", ""],
            Enumerable.Range(0, 3).Select(slot => game.TextOf($"skills/{slot}"))
        );
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EveryNameFitsItsSlotOnOneLineAtCaptionSize(string language)
    {
        using var game = EmptyField();
        Strings.Language = language;
        foreach (int id in Enumerable.Range(1, 10))
        {
            Player.SetEquipSkill(0, 0, Skill.GetCurrentKey(id));
            SkillManager.Instance.ResetSkillAll();
            var name = (Label)game.Find("skills/0/name");
            Assert.True(name.ShownSize >= Styles.Caption.Size, $"{name.PlainText} shrinks to {name.ShownSize} px");
        }
    }

    [Fact]
    public void FloodOfHitsIsCappedAndDrainsAway()
    {
        using var game = Range(Tornado, out var target);
        for (int damage = 1; damage <= 45; damage++)
            target.Hit(damage, Stat.FinalDMG, false, "4");

        Assert.Equal(Enumerable.Range(16, 30).Select(n => $"{n}"), DamageTextManager.Instance.Live.Select(n => n.Text));
        Assert.Equal(20, EffectsOut.Count());
        game.Run(0.9);
        Assert.Empty(DamageTextManager.Instance.Live);
        Assert.Empty(EffectsOut);
    }

    [Fact]
    public void RunOfHitsFansOutOverNeitherAnotherNumberNorTheHeroNorTheirWordsNorTheEdges()
    {
        using var game = Range(Tornado, out var target);
        Hero.speechBubble.AddOnceText("Every lamp here has been put out.");
        game.Run(0.1); // A number shown before the words appear cannot know of them.
        Stat[] kinds = [Stat.FinalDMG, Stat.Final_cri_dmg, Stat.FinalDMG, Stat.Final_hyper_cri_dmg];
        // More than there is room for: the last few find no free spot.
        for (int hit = 0; hit < 12; hit++)
        {
            target.Hit(5572 + 1000 * hit, kinds[hit % kinds.Length], false, "4");
            game.Run(0.05);
            AssertClear(DamageTextManager.Instance.Live);
        }
        Assert.NotEmpty(DamageTextManager.Instance.Live);
        for (int look = 0; look < 8; look++, game.Run(0.1))
            AssertClear(DamageTextManager.Instance.Live);

        static void AssertClear(IReadOnlyList<DamageObject> live)
        {
            var view = new Keepout(Camera.Main.ViewCenter, Camera.Main.HalfSize);
            var hud = Client.Hud.MainCenterUI.Instance;
            Keepout?[] keepouts =
            [
                Hero.FigureArea,
                Hero.speechBubble.Area,
                .. new[] { hud.Left.Column, hud.Right.Column }.Select(column =>
                    column is { } rect ? Keepout.OfCanvas(rect) : (Keepout?)null
                ),
            ];
            Assert.Contains(keepouts[2..], keepout => keepout is not null);
            foreach (var (i, one) in live.Index())
            {
                Assert.All(live.Skip(i + 1), other => Assert.False(Covers(one, other.Center, other.Room), other.Text));
                Assert.DoesNotContain(keepouts, keepout => keepout is { } area && Covers(one, area.Center, area.Half));
                Assert.True(Covers(one, view.Center, view.Half - one.Room * 2), $"{one.Text} leaves the view");
            }
        }

        static bool Covers(DamageObject number, Vector2 center, Vector2 half) =>
            new Keepout(number.Center, number.Room).Covers(center, half);
    }

    [Theory]
    [InlineData("en", "MISS")]
    [InlineData("ko", "빗나감")]
    public void ADodgeIsToldInThePlayersLanguage(string language, string word)
    {
        using var game = Range(Tornado, out var target);
        Duskward.Engine.Assets.Strings.Language = language;
        DamageTextManager.Instance.ShowMissText(target.Node);
        Assert.Equal(word, Assert.Single(DamageTextManager.Instance.Live).Text);
    }

    [Fact]
    public void ANumberByTheEdgeStaysWhollyOnScreenWhileTheCameraMovesAway()
    {
        const int Left = -1;
        using var game = Range(Tornado, out var target);
        Camera.Main.Following = false;
        // The hit stands by the right edge and the camera moves left, as it follows a hero: a number that kept to the
        // field would be carried past the edge.
        target.Node.WorldPosition = Camera.Main.ViewCenter with
        {
            X = Camera.Main.ViewCenter.X + Camera.Main.HalfSize.X - 0.3f,
        };
        target.Hit(7, Stat.FinalDMG, false, "4");
        var number = Assert.Single(DamageTextManager.Instance.Live);
        for (float age = 0; age < DamageObject.Seconds - 0.05f; age += 0.05f)
        {
            var view = new Keepout(Camera.Main.ViewCenter, Camera.Main.HalfSize);
            // While it pops it is larger than its room.
            var half = number.Room * (age < 0.25f ? DamageObject.PopScale : 1);
            var inside = Vector2.Abs(number.Center - view.Center) + half;
            Assert.True(inside.X <= view.Half.X && inside.Y <= view.Half.Y, $"cut at {age:0.00} s");
            Camera.Main.Position += new Vector2(Left * 0.1f, 0);
            game.Run(0.05);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(12)]
    [InlineData(30)]
    public void WarmHitsAllocateNothing(int healthDigits)
    {
        using var game = Range(Tornado, out var target);
        // A late stage's monsters have health far past what an int holds.
        if (healthDigits > 0)
            target.ResetHP(BigInteger.Pow(10, healthDigits));
        // The fewest bytes of the warm rounds: a cache that games running beside this one share may grow once under
        // any of them, but a hit that allocates does so in every round.
        long fewest = long.MaxValue;
        for (int round = 0; round < 5; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int hit = 0; hit < 60; hit++)
            {
                target.Hit(1000 + hit % 2, hit % 2 == 0 ? Stat.FinalDMG : Stat.Final_cri_dmg, false, "4");
                EffectManager.Instance.LoadEffect_DropItem(default);
            }
            if (round >= 2)
                fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
            game.Run(3);
        }
        Assert.Equal(0, fewest);
    }

    [Theory]
    [InlineData("reinforce", true, 3)]
    [InlineData("reinforce", false, 1)]
    [InlineData("advancement", true, 2)]
    [InlineData("money", true, 0)]
    public void DungeonDropsFlyToTheHero(string dungeon, bool boss, int count)
    {
        using var game = Range(Tornado, out _);
        EffectManager.Instance.LoadEffect_DropItem_Dungeon(new(6, 0), dungeon, boss);
        game.Run(1.1);
        Assert.Equal(count, Field.listDropItem.Count);

        game.Run(3);
        Assert.Empty(Field.listDropItem);
    }

    /// <summary>One skill and one target, with both sides frozen and no criticals, so that only the skill deals damage.</summary>
    static HeadlessGame Range(int id, out EnemyController target)
    {
        var game = EmptyField();
        target = Place(1.4f);
        game.Run(1.5);
        Progress.StopAllObject();
        game.Run(1.5);
        Hero.ResetState();
        Hero.MovePos(Vector2.Zero);
        target.ResetHP(target.MaxHP);
        Accumulate.SetData(Stat.cri_per, default, -100);
        Player.DicStatTempClear();
        Player.SetEquipSkill(0, 0, Skill.GetCurrentKey(id));
        SkillManager.Instance.ResetSkillAll();
        return game;
    }

    static void Cast(HeadlessGame game, int id, EnemyController target, double seconds)
    {
        Hero.SetTarget(target);
        SkillManager.Instance.ResetSkillStatus();
        SkillManager.Instance.UseSkill(id);
        game.Run(seconds);
    }

    /// <summary>How many hits of a skill the monster has taken since it was last asked.</summary>
    static int TakeHits(EnemyController monster, int id)
    {
        var each = Player.GetStat(Stat.FinalDMG) * Skill.GetSkillDamage(Skill.GetCurrentKey(id)) / 100;
        var (hits, rest) = BigInteger.DivRem(monster.MaxHP - monster.Hp, each);
        Assert.Equal(0, rest);
        monster.ResetHP(monster.MaxHP);
        return (int)hits;
    }
}
