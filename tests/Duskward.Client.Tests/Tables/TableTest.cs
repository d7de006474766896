using Duskward.Client.Core;
using Duskward.Engine;
using Duskward.Rules.Tables;

namespace Duskward.Client.Tests.Tables;

/// <summary>A game with nothing in it but the rows that a test gives it.</summary>
static class TableTest
{
    public static void Load(string name, params string[] rows) =>
        GameState.Get<GameTables>().Load(name, "header\n" + string.Join('\n', rows));

    public static void Step(this Runtime runtime, int frames)
    {
        for (int frame = 0; frame < frames; frame++)
            runtime.Step();
    }
}
