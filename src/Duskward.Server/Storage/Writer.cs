using System.Collections.Concurrent;

namespace Duskward.Server.Storage;

/// <summary>
/// The one thread that changes the save. It takes whatever work has queued up since its last turn and runs each piece
/// in a savepoint of one transaction, so that one flush to the disk serves them all; a piece that throws is undone
/// alone. Nothing is answered before the commit that holds it, and a failed commit fails every piece of the group.
/// </summary>
sealed class Writer : IDisposable
{
    /// <summary>Pieces of work that share one commit, at most.</summary>
    const int GroupSize = 64;

    readonly Database _database;
    readonly BlockingCollection<Work> _queue = [];
    readonly Thread _thread;

    public Writer(Database database)
    {
        _database = database;
        _thread = new Thread(Loop) { IsBackground = true, Name = "Save writer" };
        _thread.Start();
    }

    public Task<T> Run<T>(Func<T> work)
    {
        var piece = new Work<T>(work);
        try
        {
            _queue.Add(piece);
        }
        catch (InvalidOperationException)
        {
            piece.Fail(new ObjectDisposedException(nameof(SaveFile)));
        }
        return piece.Task;
    }

    /// <summary>Lets the work that has been handed in finish, then stops.</summary>
    public void Dispose()
    {
        _queue.CompleteAdding();
        _thread.Join();
        _queue.Dispose();
    }

    void Loop()
    {
        List<Work> group = [];
        foreach (Work first in _queue.GetConsumingEnumerable())
        {
            group.Add(first);
            while (group.Count < GroupSize && _queue.TryTake(out Work? more))
                group.Add(more);
            Commit(group);
            group.Clear();
        }
    }

    void Commit(List<Work> group)
    {
        try
        {
            _database.Run("BEGIN IMMEDIATE");
            foreach (Work piece in group)
            {
                _database.Run("SAVEPOINT piece");
                if (!piece.Run())
                    _database.Run("ROLLBACK TO piece");
                _database.Run("RELEASE piece");
            }
            _database.Run("COMMIT");
            group.ForEach(piece => piece.Deliver());
        }
        catch (Exception failure)
        {
            if (_database.InTransaction)
                _database.Run("ROLLBACK");
            group.ForEach(piece => piece.Fail(failure));
        }
    }

    abstract class Work
    {
        /// <summary>Runs the work, and tells whether it succeeded; its failure waits for the commit.</summary>
        public abstract bool Run();

        public abstract void Deliver();

        public abstract void Fail(Exception failure);
    }

    sealed class Work<T>(Func<T> work) : Work
    {
        readonly TaskCompletionSource<T> _outcome = new(TaskCreationOptions.RunContinuationsAsynchronously);
        T? _result;
        Exception? _failure;

        public Task<T> Task => _outcome.Task;

        public override bool Run()
        {
            try
            {
                _result = work();
                return true;
            }
            catch (Exception failure)
            {
                _failure = failure;
                return false;
            }
        }

        public override void Deliver()
        {
            if (_failure is null)
                _outcome.TrySetResult(_result!);
            else
                _outcome.TrySetException(_failure);
        }

        public override void Fail(Exception failure) => _outcome.TrySetException(failure);
    }
}
