using System.Runtime.InteropServices;
using Towerline.Content;
using Towerline.Desktop;

Action<string> log = Console.Error.WriteLine;

_ = Task.Run(ShippedGame.WarmUp);

using GameWindow window = GameWindow.Open(synchronised: true);
using Speakers? speakers = Speakers.Open();

// An effect must be ready the moment it is played. Music can afford to be made when it is first asked for.
if (speakers is not null)
    _ = Task.Run(() => Sounds.All.Select(clip => clip.Samples).ToArray());

var device = new Device { ScreenSize = window.Size, OpenLink = address => Links.Open(address, log) };
using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM);

using SavedKeys savedKeys = SavedKeys.Open(SavedKeys.UserFolder, log);
World world = ShippedGame.NewWorld(
    ShippedGame.Setup with { Seed = Random.Shared.Next(), SavedKeys = savedKeys, Device = device, Log = log });
new GameLoop(window, speakers?.Mixer).Play(world);

// Told to stop from outside, the game still ends its frame and saves.
PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
{
    context.Cancel = !device.QuitRequested;
    device.Quit();
});
