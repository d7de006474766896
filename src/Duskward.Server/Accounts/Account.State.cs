/*
 * Gives an account's features typed access to their saved state. A state property keeps nothing
 * itself: it asks Sections for the section stored under a fixed name, as the class given to Get.
 * Gold and Diamonds go one step further and read or write single entries of the wallet section, so
 * they never hold a second copy of a balance.
 */
using Duskward.Server.Buffs;
using Duskward.Server.Collection;
using Duskward.Server.Drones;
using Duskward.Server.Dungeons;
using Duskward.Server.Equipment;
using Duskward.Server.Grades;
using Duskward.Server.Guilds;
using Duskward.Server.Heroes;
using Duskward.Server.Home;
using Duskward.Server.Mail;
using Duskward.Server.Merge;
using Duskward.Server.Passes;
using Duskward.Server.Patrol;
using Duskward.Server.Patterns;
using Duskward.Server.Pets;
using Duskward.Server.Profiles;
using Duskward.Server.Quests;
using Duskward.Server.Rebirths;
using Duskward.Server.Relics;
using Duskward.Server.Shop;
using Duskward.Server.Skills;
using Duskward.Server.Stages;
using Duskward.Server.Summons;
using Duskward.Server.TimedEvents;

namespace Duskward.Server.Accounts;

// A feature's state is a plain class and one line here. Section and property names are the save's format.
public sealed partial class Account
{
    /// <summary>
    /// The name ties saved data to its class, so a new feature needs a name that no other property
    /// here uses.
    /// </summary>
    public Wallet Wallet => Sections.Get<Wallet>("wallet");
    public Calendar Calendar => Sections.Get<Calendar>("calendar");
    public Hero Hero => Sections.Get<Hero>("hero");
    /// <summary>
    /// Named through a constant, which is internal so that other server code can refer to the same
    /// section.
    /// </summary>
    public StageProgress Stages => Sections.Get<StageProgress>(StagesSection);

    /// <summary>Also kept in the row, for the stage ranking.</summary>
    internal const string StagesSection = "stages";
    public DungeonProgress Dungeons => Sections.Get<DungeonProgress>("dungeons");
    public Inventory Inventory => Sections.Get<Inventory>("inventory");
    public SkillBook Skills => Sections.Get<SkillBook>("skills");
    public SummonProgress Summons => Sections.Get<SummonProgress>("summons");
    public PetRoster Pets => Sections.Get<PetRoster>("pets");
    public RelicShelf Relics => Sections.Get<RelicShelf>("relics");
    public DroneFleet Drones => Sections.Get<DroneFleet>("drones");
    public PatternLevels Patterns => Sections.Get<PatternLevels>("patterns");
    public CollectionBook Collection => Sections.Get<CollectionBook>("collection");
    public RebirthProgress Rebirth => Sections.Get<RebirthProgress>("rebirth");
    public GradeProgress Grades => Sections.Get<GradeProgress>("grades");
    public MissionLog Missions => Sections.Get<MissionLog>("missions");
    public GoalLog Goals => Sections.Get<GoalLog>("goals");
    public AdBuffs Buffs => Sections.Get<AdBuffs>("buffs");
    public PatrolProgress Patrol => Sections.Get<PatrolProgress>("patrol");
    public EventProgress Events => Sections.Get<EventProgress>("events");
    public ShopHistory Shop => Sections.Get<ShopHistory>("shop");
    public Mailbox Mail => Sections.Get<Mailbox>("mail");
    /// <summary>
    /// The one section whose name differs from its property's by more than case; deriving it from
    /// the property name would look for the wrong section.
    /// </summary>
    public MergeGames MergeGames => Sections.Get<MergeGames>("merge");
    public PassClaims Passes => Sections.Get<PassClaims>("passes");
    public SocialState Social => Sections.Get<SocialState>("social");
    public GuildDeeds Guild => Sections.Get<GuildDeeds>("guild");

    /// <summary>
    /// A compound assignment runs both accessors: with 100 gold, Gold -= 30 reads 100 from the
    /// wallet and then stores 70 under the same key.
    /// </summary>
    public BigInteger Gold
    {
        get => Wallet[RewardHelper.ITEM_GOLD];
        // Changes the Wallet that Get returned and passes nothing back to Sections, so it relies
        // on Get handing out the kept object.
        set => Wallet[RewardHelper.ITEM_GOLD] = value;
    }

    /// <summary>The free diamonds.</summary>
    public BigInteger Diamonds
    {
        get => Wallet[RewardHelper.ITEM_DIA];
        // Replaces the whole balance rather than adding to it, so a grant has to include the old
        // amount.
        set => Wallet[RewardHelper.ITEM_DIA] = value;
    }
}
