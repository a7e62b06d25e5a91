using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Desktop;

/// <summary>Sends Raylib's warnings to the engine's log instead of standard output.</summary>
internal static unsafe class NativeLog
{
    private const string Description = "Description: ";

    private static Action<string>? windowFailed;

    /// <summary>The latest warning, which is the only account that Raylib gives of a failure.</summary>
    public static string LastWarning { get; private set; } = "";

    /// <param name="onWindowFailed">Is given the reason when no window can be had.</param>
    public static void Install(Action<string> onWindowFailed)
    {
        windowFailed = onWindowFailed;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Write);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Write(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
            windowFailed?.Invoke(LastWarning.Split(Description)[^1]);
        LastWarning = message;
        Log.Warning(message);
    }
}
