using Duskward.Client.Core;
using Duskward.Engine;
using Duskward.Engine.Platform;
using Duskward.Rules;

namespace Duskward.Client.Tests.Core;

/// <summary>A running engine with no scene, tables or server.</summary>
static class BareGame
{
    public static Runtime Start(List<LogEntry>? errors = null) => new(new() { Log = entry => Collect(entry, errors) });

    /// <summary>Notes every event of the bus from now on, with its argument if it has one.</summary>
    public static List<string> RecordEvents()
    {
        List<string> heard = [];
        foreach (var key in Enum.GetValues<Define.CustomEventType>())
            Events.Listen<object?>(null, key, argument => heard.Add($"{key} {argument}".Trim()));
        return heard;
    }

    static void Collect(LogEntry entry, List<LogEntry>? errors)
    {
        if (entry.Level == LogLevel.Error)
            errors?.Add(entry);
    }
}
