/*
 * Plays a range of seeds in parallel, prints a line for each as it ends, and exits with 0 if all
 * went well or 1 if any failed.
 */
using Towerline.Drive;

// Text that is no whole number becomes -1, so the check for numbers below 1 refuses it too.
int[] numbers = [.. args.Select(argument => int.TryParse(argument, out int number) ? number : -1)];
if (numbers.Length > 3 || numbers.Any(number => number < 1))
{
    Console.Error.WriteLine("usage: soak [SEEDS=20] [MINUTES OF GAME TIME EACH=6] [FIRST SEED=1]");
    return 2;
}

int Argument(int index, int otherwise) => index < numbers.Length ? numbers[index] : otherwise;
int seeds = Argument(0, 20), failed = 0;
// The upper bound is left out, so the defaults play seeds 1 to 20.
Parallel.For(Argument(2, 1), Argument(2, 1) + seeds, seed =>
{
    var soak = new Soak(seed, Argument(1, 6) * 60);
    try
    {
        Console.WriteLine($"seed {seed} at {soak.FramesPerSecond} frames a second: {soak.Run()}");
    }
    catch (InvalidOperationException failure)
    {
        Interlocked.Increment(ref failed);
        Console.WriteLine($"seed {seed} at {soak.FramesPerSecond} frames a second FAILED: {failure.Message}");
    }
});
long megabytesHeld = GC.GetTotalMemory(forceFullCollection: true) >> 20;
Console.WriteLine($"soak: {seeds - failed} good, {failed} bad; {megabytesHeld} MB still held");
return failed == 0 ? 0 : 1;
