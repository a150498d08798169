namespace OpenAisle.Engine.Graphics.Baking;

internal static class Workers
{
    /// <summary>
    /// Does the work for every index on all cores but one. They are threads of its own, because those of the pool may
    /// all be waiting for the bake.
    /// </summary>
    public static void For(int count, Action<int> work)
    {
        var (taken, batch) = (0, Math.Clamp(count / 2000, 1, 64));
        Task.WaitAll(Enumerable.Range(0, Math.Max(1, Environment.ProcessorCount - 1)).Select(_ =>
            Task.Factory.StartNew(Work, default, TaskCreationOptions.LongRunning, TaskScheduler.Default)));

        void Work()
        {
            for (int first; (first = Interlocked.Add(ref taken, batch) - batch) < count;)
            {
                for (var i = first; i < Math.Min(first + batch, count); i++)
                    work(i);
            }
        }
    }
}
