/*
 * Checks that the names the client's code asks for exist among the texts, pictures, clips,
 * templates and sounds. Creating the object walks the compiled code of three assemblies and then
 * cuts two results out of the recorded flow. Check asks that flow which literals can arrive at
 * each lookup method and holds them against the matching stock, then does the same for text keys
 * formed from enum members, shelves and languages. The tables must be loaded before Check runs,
 * because the known templates include those that loading registers.
 */
using Duskward.Client.Battle.Skills;
using Duskward.Client.Character;
using Duskward.Client.Core;
using Duskward.Client.Dialogs.SelectBoxes;
using Duskward.Client.Equipment;
using Duskward.Client.Players;
using Duskward.Engine.Drawing;
using Duskward.Engine.Figures;
using Duskward.Engine.Scenes;
using Duskward.Rules;
using Duskward.Rules.Tables;
using Duskward.Server.Requests;

namespace Duskward.Tools.Check.Code;

/// <summary>The texts, pictures, clips, templates and sounds that the client's code asks for by name.</summary>
sealed class CodeKeys
{
    readonly LiteralFlow _flow = new(typeof(GameClient).Assembly, typeof(Runtime).Assembly, typeof(Define).Assembly);

    // Only some kinds of reward use their id as their picture. The rules for rewards know which.
    public CodeKeys()
    {
        // StopAt deletes what the walk recorded as flowing into a method's result, so it must
        // follow the walk and precede the first query. The result then counts as an origin that is
        // no literal, and Reaching drops it.
        _flow.StopAt(typeof(RewardPictures), nameof(RewardPictures.GetRewardRes));
        _flow.StopAt(typeof(RewardLine), $"get_{nameof(RewardLine.Id)}");
    }

    /// <summary>The names that the ability factory compares a row's class name with.</summary>
    public static Stock KnownAbilities =>
        Stock.Of(
            "an ability",
            from step in Instruction.Of(typeof(Abilities).GetMethod(nameof(Abilities.Create))!)
            where step.Family == "ldstr"
            select typeof(Abilities).Module.ResolveString(step.Operand)
        );

    /// <summary>The monsters' templates, which loading the tables has registered, and those that the code registers.</summary>
    public Stock KnownTemplates =>
        Stock.Of(
            "a template",
            _flow
                .Reaching(typeof(Templates), nameof(Templates.Register))
                .Select(key => key.Value)
                .Concat(Templates.Keys)
        );

    static IEnumerable<Mention> Shelves =>
        InventoryShelves.Tabs.SelectMany(kinds => kinds, (_, kind) => new Mention($"{kind}", nameof(InventoryShelves)));

    /// <summary>
    /// Names from all clip files are pooled, so a key passes if any plan has it, whichever figure
    /// plays it. A plan whose file yields null adds nothing.
    /// </summary>
    static Stock Clips =>
        Stock.Of(
            "a clip",
            ArtRules.Keys(".clips").SelectMany(plan => Asset.Get<ClipFile>(plan.Value)?.Clips.Keys ?? [])
        );

    public IEnumerable<Fault> Check() =>
        [
            .. Find(Stock.Texts, typeof(Strings), nameof(Strings.Get)),
            .. Find(Stock.Pictures, typeof(Sprite), nameof(Sprite.Find)),
            .. Find(Stock.Pictures, typeof(FigureModel), nameof(FigureModel.Find)),
            .. Find(Clips, typeof(FigureModel), nameof(FigureModel.FindClip)),
            .. Find(KnownTemplates, typeof(PoolManager), nameof(PoolManager.GetOrCreate)),
            .. Find(Sounds("BGM"), typeof(SoundManager), nameof(SoundManager.PlayBGM)),
            .. Find(Sounds("SFX"), typeof(SoundManager), nameof(SoundManager.PlaySFX)),
            .. Stock.Texts.MustHave(Members<ErrorCode>("D"), "ERROR_CODE_{0}"),
            .. Stock.Texts.MustHave(Members<Define.RewardFormType>(), "RewardForm_{0}"),
            .. Stock.Texts.MustHave(Members<Define.ItemType>()),
            .. Stock.Texts.MustHave(Members<AutoOpenSettingType>()),
            .. Stock.Texts.MustHave(Members<CharacterUI.Tab>(), "character_tab_{0}"),
            .. Stock.Texts.MustHave(Shelves, "inventory_part_{0}"),
            .. Stock.Texts.MustHave(Strings.Languages.Select(code => new Mention(code, "strings")), "language_{0}"),
        ];

    IEnumerable<Fault> Find(Stock stock, Type type, string method)
    {
        // Held in an array because the flow is searched anew on each enumeration. Empty literals
        // and strings put together at run time are already left out. With nothing left, MustHave
        // would have nothing to test and the lookup would pass unchecked, hence the fault.
        Mention[] literals = [.. _flow.Reaching(type, method)];
        return literals.Length > 0
            ? stock.MustHave(literals)
            : [new(type.FullName!, $"no key reaches {method}, so the check has lost track of it")];
    }

    /// <summary>The code names a sound by its path below the folder of its kind, such as UI_Pop.</summary>
    static Stock Sounds(string channel) =>
        Stock.Of(
            $"a sound in {channel}",
            from score in ArtRules.Keys(".score")
            let path = Path.ChangeExtension(score.Place, null).Split('/', 4)
            where path[1] == channel
            select path[^1]
        );

    /// <summary>
    /// "G" gives a member's name and "D" its decimal number, so an ErrorCode of value 12 asks for
    /// ERROR_CODE_12. None is skipped by name, not by value: a zero member called otherwise still
    /// needs its text.
    /// </summary>
    static IEnumerable<Mention> Members<T>(string format = "G")
        where T : struct, Enum =>
        Enum.GetValues<T>()
            .Where(member => $"{member}" != "None")
            .Select(member => new Mention(member.ToString(format), typeof(T).FullName!));
}
