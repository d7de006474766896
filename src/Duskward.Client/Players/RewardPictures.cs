using static Duskward.Rules.Define;

namespace Duskward.Client.Players;

/// <summary>The side of <see cref="RewardHelper"/> that only the client needs.</summary>
public static class RewardPictures
{
    extension(RewardHelper)
    {
        /// <summary>The key of a reward's icon; empty for a kind that has none.</summary>
        public static string GetRewardRes(string id, ItemType type) =>
            type switch
            {
                ItemType.money or ItemType.ticket or ItemType.pattern => ICO_PREFIX + id,
                ItemType.item or ItemType.pet or ItemType.relic => id,
                ItemType.skill => Skill.GetIconImageWithSkillID(RewardHelper.SkillNumber(id)),
                ItemType.box => Static_Box.GetRes(id),
                ItemType.@event => RouletteTicket(),
                ItemType.dron => id + ICO_AFFIX,
                _ => "",
            };
    }

    static string RouletteTicket() =>
        Static_Event.GetOngoingEvent(EventType.ROULETTE_SQUARE) is { IsRoulette: true } roulette
            ? roulette.good_image + ICO_AFFIX
            : "";
}
