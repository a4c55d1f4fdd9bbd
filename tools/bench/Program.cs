/*
 * Runs the benchmarks and exits with 0 if all figures hold, 1 if any misses and 2 for wrong
 * arguments.
 */
using Towerline.Bench;

if (args is not ([] or ["--no-window"]))
{
    Console.Error.WriteLine("usage: bench [--no-window]");
    return 2;
}

var table = new Table();
// Goes first because WindowBench times the launch of this process and reads its peak memory.
if (args is [])
    WindowBench.Run(table);
SimulationBench.Run(table);
return table.Misses == 0 ? 0 : 1;
