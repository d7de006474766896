// This folder is the grades, the ladder of licences. Its types keep the licence names that the tables and other code
// call them by.
namespace Duskward.Client.Grades;

/// <summary>The values of the grade-dungeon missions, as the server sends them at sign-in.</summary>
public static class DungeonReward
{
    static Data State => GameState.Get<Data>();

    /// <summary>The ids count from 1.</summary>
    public static void SetDungeonRewardInfo(int id, int value) => State.Values[id] = value;

    sealed class Data : IPlayerState
    {
        public readonly Dictionary<int, int> Values = [];
    }
}
