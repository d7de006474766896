namespace Duskward.Engine.Timing;

/// <summary>
/// The only ways to take a task's outcome without awaiting it. The build bans the awaiter's GetResult, which can block
/// the game's thread without anyone seeing it.
/// </summary>
public static class Tasks
{
    /// <summary>The result of a task that has already ended; its failure is thrown as it stands.</summary>
    public static T Finished<T>(this Task<T> task) =>
        task.IsCompleted ? Outcome(task) : throw new InvalidOperationException("The task has not ended yet.");

    /// <summary>Holds the calling thread until the task ends: only where a thread may wait, as at start-up or in tools.</summary>
    public static T Block<T>(this Task<T> task) => Outcome(task);

#pragma warning disable RS0030 // The two members above are the sanctioned forms of this call.
    static T Outcome<T>(Task<T> task) => task.GetAwaiter().GetResult();
#pragma warning restore RS0030
}
