using System.Collections.Concurrent;
using Towerline.Content;
using Raylib = Raylib_cs.Raylib;

namespace Towerline.Desktop;

/// <summary>The game with its window and speakers: devices in, one frame of the world, picture and sound out.</summary>
public sealed class DesktopGame : IDisposable
{
    readonly Speakers? speakers;
    readonly ConcurrentQueue<Texture> cityTextures = [];

    /// <param name="synchronised">Whether pictures wait for the monitor.</param>
    public DesktopGame(WorldSetup setup, bool synchronised)
    {
        _ = Task.Run(Rehearse);
        Window = GameWindow.Open(synchronised: synchronised);
        speakers = Speakers.Open();
        if (speakers is not null)
            _ = Task.Run(MakeSounds);

        var device = new Device { ScreenSize = Window.Size, OpenLink = address => Links.Open(address, setup.Log) };
        World = ShippedGame.NewWorld(setup with { Device = device });
    }

    public GameWindow Window { get; }

    public World World { get; }

    /// <summary>Plays in real time, until the window is closed or the game quits.</summary>
    public void Play()
    {
        var devices = new KeyboardAndMouse();
        var pacer = new FramePacer(Raylib.GetTime, Raylib.WaitTime);
        while (!Raylib.WindowShouldClose() && !World.Device.QuitRequested)
        {
            float seconds = pacer.NextFrame();
            devices.Feed(World.Input);
            if (Raylib.IsWindowMinimized())
            {
                // The game waits, in silence, for the player to come back.
                speakers?.Mixer.Follow(World, volume: 0);
                continue;
            }
            World.Device.ScreenSize = Window.Size;
            World.RunFrame(seconds);
            Show();
        }
    }

    /// <summary>Puts out the picture and the sound of the frame that has just been run.</summary>
    public void Show()
    {
        speakers?.Mixer.Follow(World, volume: World.IsHeld ? 0 : 1);
        while (!Window.Textures.IsBusy && cityTextures.TryDequeue(out Texture? texture))
            Window.Textures.KeepReady(texture);
        if (World.IsFitToShow)
            Window.Present(World);
    }

    public void Dispose()
    {
        speakers?.Dispose();
        Window.Dispose();
    }

    void Rehearse()
    {
        Rehearsal.Run(cityTextures.Enqueue);
        LoadMemory.ReclaimMeanwhile();
    }

    /// <summary>
    /// An effect must be ready the moment it is played. A tune that is wanted before its turn comes in late.
    /// </summary>
    static void MakeSounds()
    {
        foreach (SoundClip effect in Sounds.All)
            _ = effect.Samples;
        foreach (SoundClip tune in Music.All)
        {
            _ = tune.Samples;
            LoadMemory.ReclaimMeanwhile();
        }
    }
}
