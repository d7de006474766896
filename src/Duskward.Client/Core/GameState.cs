namespace Duskward.Client.Core;

/// <summary>Marks a record of <see cref="GameState"/> that belongs to the signed-in player.</summary>
public interface IPlayerState;

/// <summary>The data behind the client's static classes, in one place so that it can be replaced whole.</summary>
public sealed class GameState
{
    readonly TypeMap _records = new();

    static TypeMap Records => Runtime.Get<GameState>()._records;

    /// <summary>The one <typeparamref name="T"/>, made on first use.</summary>
    public static T Get<T>()
        where T : class, new() => Records.Find<T>() ?? Records.Set(new T());

    public static T Set<T>(T record)
        where T : class => Records.Set(record);

    /// <summary>Drops every <see cref="IPlayerState"/>, so that nothing leaks into the next sign-in.</summary>
    public static void ForgetPlayer() => Records.RemoveAll<IPlayerState>();

    /// <summary>Drops everything, as a new process would.</summary>
    public static void Reset() => Runtime.Set(new GameState());
}
