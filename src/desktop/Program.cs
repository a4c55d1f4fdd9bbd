/*
 * Opens the saved keys and the game, then plays until the window closes or a quit is requested;
 * the using declarations dispose of the game before the saved keys it was given.
 */
using System.Runtime.InteropServices;
using Towerline.Content;
using Towerline.Desktop;

Action<string> log = Console.Error.WriteLine;
using SavedKeys savedKeys = SavedKeys.Open(SavedKeys.UserFolder, log);
using var game = new DesktopGame(
    ShippedGame.Setup with { Seed = Random.Shared.Next(), SavedKeys = savedKeys, Log = log }, synchronised: true);
using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM);
game.Play();

// Told to stop from outside, the game still ends its frame and saves.
PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
{
    // Read before Quit sets the request: the first signal is cancelled so that the loop can
    // finish, while a further one takes its default effect and ends the process.
    context.Cancel = !game.World.Device.QuitRequested;
    game.World.Device.Quit();
});
