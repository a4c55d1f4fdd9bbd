using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>Listens to Raylib's warnings, which are its only word on a window that failed to open.</summary>
static unsafe class RaylibLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string message = new(format);

        // Raylib carries on without its window and crashes, and no exception can pass through it: the end is here.
        if (message.Contains("Failed to initialize GLFW"))
            Fail("no display was found.");
        else if (message.Contains("Failed to initialize Window") || message.Contains("Failed to determine Monitor")
            || message.Contains("Cannot load OpenGL"))
            Fail("this display does not offer OpenGL 3.3.");
        else if (message.Contains("Compile error") || message.Contains("Link error"))
            Console.Error.WriteLine(Logging.GetLogMessage((nint)format, (nint)arguments));
    }

    static void Fail(string reason)
    {
        Console.Error.WriteLine($"Towerline cannot open its window: {reason}");
        Environment.Exit(1);
    }
}
