using Duskward.Client.Core;
using Duskward.Engine;
using Duskward.Engine.Timing;
using Duskward.Rules;

namespace Duskward.Client.Tests.Tables;

/// <summary>An empty game on a clock that the test sets, in a time zone well east of UTC.</summary>
public abstract class RecordsTest : IDisposable
{
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);

    readonly ManualClock _clock = new(ServerTime.Parse("2030-03-10 12:00"), Zone);
    readonly Runtime _runtime;

    protected RecordsTest() => _runtime = new(new() { Clock = _clock });

    public void Dispose() => _runtime.Dispose();

    /// <summary>Reads JSON written with single quotes.</summary>
    protected static JsonView Json(string text) => JsonView.Parse(text.Replace('\'', '"'));

    protected void SetClock(string utc) => _clock.Advance(ServerTime.Parse(utc) - Time.UtcNow);
}
