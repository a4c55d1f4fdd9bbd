using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>Plays a world in real time: devices in, one frame of the world, picture and sound out.</summary>
sealed class GameLoop(GameWindow window, Mixer? mixer)
{
    readonly KeyboardAndMouse devices = new();
    readonly FramePacer pacer = new(Raylib.GetTime, Raylib.WaitTime);

    /// <summary>Returns when the window is closed or the game quits.</summary>
    public void Play(World world)
    {
        while (!Raylib.WindowShouldClose() && !world.Device.QuitRequested)
        {
            float seconds = pacer.NextFrame();
            devices.Feed(world.Input);
            if (Raylib.IsWindowMinimized())
            {
                // The game waits, in silence, for the player to come back.
                mixer?.Follow(world, volume: 0);
                continue;
            }
            world.Device.ScreenSize = window.Size;
            world.RunFrame(seconds);
            mixer?.Follow(world, volume: world.IsHeld ? 0 : 1);
            if (world.IsFitToShow)
                window.Present(world);
        }
    }
}
