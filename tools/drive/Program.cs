/*
 * Builds a world from the command line and lets a Shell run the commands on standard input against
 * it. The exit code is 2 for bad options, 0 when Run returns true and 1 when it returns false.
 */
using Towerline.Desktop;
using Towerline.Drive;

// Standard output carries the answers and nothing else.
TextWriter answers = Console.Out;
// The real output is captured before this, since Console.Out writes to standard error from here
// on.
Console.SetOut(Console.Error);

if (DriveOptions.Parse(args) is not { } options)
{
    Console.Error.WriteLine(DriveOptions.Usage);
    return 2;
}

using GameWindow? window = options.Window ? GameWindow.Open(options.Width, options.Height) : null;
string saveFolder = options.SaveFolder ?? Directory.CreateTempSubdirectory("towerline-").FullName;
try
{
    using SavedKeys savedKeys = SavedKeys.Open(saveFolder, Console.Error.WriteLine);
    World world = ShippedGame.NewWorld(ShippedGame.Setup with
    {
        Seed = options.Seed,
        SavedKeys = savedKeys,
        Device = new Device { ScreenSize = window?.Size ?? new Vector2(options.Width, options.Height) },
        Log = Console.Error.WriteLine,
    });
    var commands = new Commands(new Playtest(world, options.FramesPerSecond), window);
    return new Shell(commands).Run(Console.In, answers) ? 0 : 1;
}
finally
{
    // By now savedKeys is disposed. A folder the caller named stays.
    if (options.SaveFolder is null)
        Directory.Delete(saveFolder, recursive: true);
}
