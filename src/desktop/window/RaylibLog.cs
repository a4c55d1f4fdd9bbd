using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Towerline.Desktop;

/// <summary>Listens to Raylib's warnings, which are its only word on a window that failed to open.</summary>
static unsafe class RaylibLog
{
    // The numbers are the window library's codes for a missing interface, version and pixel format.
    static readonly string[] NoUsableGl =
        ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window", "Cannot load OpenGL"];

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Hear);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Hear(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);

        // Raylib carries on without its window and crashes, and no exception can pass through it: the end is here.
        if (message.Contains("Failed to initialize GLFW"))
            Fail("no display was found.");
        else if (Array.Exists(NoUsableGl, message.Contains))
            Fail("this display does not offer OpenGL 3.3.");
        else if (message.Contains("Compile error") || message.Contains("Link error"))
            Console.Error.WriteLine(message);
    }

    static void Fail(string reason)
    {
        Console.Error.WriteLine($"Towerline cannot open its window: {reason}");
        Environment.Exit(1);
    }
}
