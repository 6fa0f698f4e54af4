/*
 * Reads the calling thread's clock through libc and turns it into a TimeSpan. A caller subtracts
 * two readings, both taken on the same thread.
 */
using System.Runtime.InteropServices;

namespace Orvel.Benchmarks;

/// <summary>The processor time that the calling thread alone has used, as the system counts it.</summary>
internal static partial class ThreadTime
{
    private const int ThreadClock = 3;

    public static TimeSpan OfThisThread()
    {
        if (clock_gettime(ThreadClock, out var time) != 0)
        {
            throw new InvalidOperationException("The system gives no processor time for a thread.");
        }

        // A tick is 100 ns: 1 s and 500 ns make 1,000,000,500 / 100 = 10,000,005 ticks.
        return TimeSpan.FromTicks((time.Seconds * 1_000_000_000 + time.Nanoseconds) / 100);
    }

    [LibraryImport("libc", SetLastError = true)]
    private static partial int clock_gettime(int clock, out Timespec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct Timespec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
