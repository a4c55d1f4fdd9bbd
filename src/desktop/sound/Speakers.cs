using System.Runtime.InteropServices;
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>The sound device, fed by a mixer.</summary>
sealed unsafe class Speakers : IDisposable
{
    readonly AudioStream stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 2);

    // Held in a field because the device keeps only a bare pointer to it.
    readonly Refill refill;

    Speakers()
    {
        refill = (frames, count) => Mixer.Mix(new Span<Vector2>(frames, (int)count));
        Raylib.SetAudioStreamCallback(
            stream, (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(refill));
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void Refill(void* frames, uint count);

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no sound device; the game then plays silent.</summary>
    public static Speakers? Open()
    {
        HushAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speakers() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(refill);
    }

    /// <summary>
    /// Linux's sound library otherwise prints a screenful of complaints about each card that it cannot find.
    /// </summary>
    static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }
}
