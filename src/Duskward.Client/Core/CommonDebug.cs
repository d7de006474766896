using System.Diagnostics;

namespace Duskward.Client.Core;

/// <summary>Diagnostics for development builds. A release build drops the calls together with their arguments.</summary>
public static class CommonDebug
{
    [Conditional("DEBUG")]
    public static void Log(object? message) => Engine.Platform.Log.Info($"{message}");

    [Conditional("DEBUG")]
    public static void LogWarning(object? message) => Engine.Platform.Log.Warning($"{message}");

    /// <summary>For a failure that the caller handles. The engine's error level is kept for faults of our own.</summary>
    [Conditional("DEBUG")]
    public static void LogError(object? message) => Engine.Platform.Log.Warning($"Failed: {message}");
}
