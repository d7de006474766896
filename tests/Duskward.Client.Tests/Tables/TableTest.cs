using Duskward.Client.Core;
using Duskward.Engine;
using Duskward.Rules.Tables;

namespace Duskward.Client.Tests.Tables;

/// <summary>A game with nothing in it but the rows that a test gives it, under the header that names their columns.</summary>
static class TableTest
{
    public static void Load(string name, string header, params string[] rows) =>
        GameState.Get<GameTables>().Load(name, string.Join('\n', [header, .. rows]));

    public static void Step(this Runtime runtime, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            runtime.Step();
    }
}
