namespace Duskward.Client.Rebirths;

/// <summary>What a breakthrough from a stage pays.</summary>
public static class Static_Stage_Reward
{
    static GameTables Tables => GameState.Get<GameTables>();

    public static StageRewardRow? GetInfo(int stage) => Tables.StageRewards.Find(stage);

    // Nothing calls these: GetStageReward, GetRwExp and GetRwGold. The server pays a stage's rewards and the client
    // shows what it answers; kept so that the table answers for each of its columns.
    public static string[] GetStageReward(int stage) => Tables.StageRewards[stage].rw_no;

    public static BigInteger GetRwExp(int stage) => Tables.StageRewards[stage].rw_exp;

    public static BigInteger GetRwGold(int stage) => Tables.StageRewards[stage].rw_gold;
}
