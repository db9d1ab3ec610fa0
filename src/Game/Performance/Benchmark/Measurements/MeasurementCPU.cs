using Brisklane.Engine.Platform;

namespace Benchmarking.Measurements;

/// <summary>Reports how many millions all cores but one can count to. The duration is in seconds.</summary>
public sealed class MeasurementCPU : Measurement
{
    private List<ThreadTicks> workers = [];

    public override IEnumerator<Wait> RunMeasurement(Action<string, float>? result)
    {
        var count = Math.Max(1, Device.Current.ProcessorCount - 1);
        workers = [.. Enumerable.Range(0, count).Select(_ => new ThreadTicks())];
        yield return Wait.Seconds(Duration);

        StopWorkers();
        var total = workers.Aggregate(0UL, (sum, worker) => sum + worker.Result());
        result?.Invoke(ParameterID, (float)(total / 1_000_000.0));
    }

    protected override void OnDisable() => StopWorkers();

    private void StopWorkers() => workers.ForEach(worker => worker.Stop());

    private sealed class ThreadTicks
    {
        private readonly Thread _thread;
        private ulong _ticks;
        private volatile bool stopped;

        public ThreadTicks()
        {
            _thread = new Thread(Count) { IsBackground = true, Name = "Benchmark" };
            _thread.Start();
        }

        public void Stop() => stopped = true;

        /// <summary>Waits for the thread to end.</summary>
        public ulong Result()
        {
            _thread.Join();
            return _ticks;
        }

        // Counts in a local, or neighbouring workers would measure their fight over one cache line.
        private void Count()
        {
            var ticks = 0UL;
            while (!stopped)
                ticks++;
            _ticks = ticks;
        }
    }
}
