namespace Duskward.Client.Missions;

/// <summary>The <see cref="ClaimState"/>s of one kind of one-time goal. The server has a record only of those it was told are met.</summary>
public abstract class Claims<TKind>
{
    static Dictionary<int, int> States => GameState.Get<Data>().States;

    public static int GetRewardable(int id) => States.GetValueOrDefault(id, ClaimState.NoRecord);

    public static void SetRewardable(int id, int rewarded) => States[id] = rewarded;

    public static bool IsRecorded(int id) => GetRewardable(id) != ClaimState.NoRecord;

    public static bool IsClaimed(int id) => GetRewardable(id) == ClaimState.Claimed;

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<int, int> States = [];
    }
}
