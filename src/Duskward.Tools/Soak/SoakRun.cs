namespace Duskward.Tools.Soak;

/// <summary>What the trials of one soak share.</summary>
sealed class SoakRun(int seed, bool isShort)
{
    const int SeedsPerRun = 1000;

    public int Seed => seed;

    public Report Report { get; } = new();

    public Findings Exceptions { get; } = new("Exception");

    public T Size<T>(T full, T brief) => isShort ? brief : full;

    /// <summary>Plays rounds side by side, each with a seed of its own. A round that breaks off is an exception.</summary>
    public void InParallel(string trial, int rounds, Action<int> play)
    {
        int started = 0,
            ended = 0;
        // Threads of their own: a round blocks on HTTP, and the servers need the pool's threads to answer.
        var workers = Enumerable.Range(0, Math.Min(rounds, Environment.ProcessorCount)).Select(_ => new Thread(Work));
        List<Thread> threads = [.. workers];
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        void Work()
        {
            for (int round; (round = Interlocked.Increment(ref started)) <= rounds; )
            {
                int roundSeed = seed * SeedsPerRun + round;
                try
                {
                    play(roundSeed);
                }
                catch (Exception failure)
                {
                    Exceptions.Add($"{trial} {roundSeed}", $"{failure}");
                }
                Console.WriteLine($"{trial}, round {Interlocked.Increment(ref ended)} of {rounds}");
            }
        }
    }
}
