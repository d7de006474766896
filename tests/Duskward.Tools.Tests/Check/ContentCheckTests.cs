/*
 * Runs the content check over the shipped content and over damaged copies of it. The shipped
 * content must give exit code 0 and a closing block of counts. The other tests copy it to a
 * temporary folder, plant faults there with Edit and file operations, and let AssertNamed run the
 * check and look for each fault in its output. The test framework builds a new instance for each
 * test, so each has a folder of its own, which Dispose deletes.
 */
using Duskward.Engine;
using Duskward.Tools.Check;

namespace Duskward.Tools.Tests.Check;

public sealed class ContentCheckTests : IDisposable
{
    /// <summary>
    /// Only read from: the edits go through PathOf and Find, which both start at the copy.
    /// </summary>
    static readonly string Shipped = new RuntimeOptions().ContentFolder;

    readonly DirectoryInfo _copy = Directory.CreateTempSubdirectory("duskward-check-");

    public void Dispose() => _copy.Delete(recursive: true);

    [Fact]
    public void TheShippedContentHasNoFaults()
    {
        var output = new StringWriter();
        int exitCode = CheckVerb.Run(Shipped, output);
        Assert.True(exitCode == 0, output.ToString());
        // The names and order of the seven counts are held, and that they end the output, but not
        // their values. The line ends are unified first because the pattern expects "\n" on every
        // platform.
        Assert.Matches(
            @"\nunserved_paths: \d+\nunsampled_paths: \d+\nuntyped_paths: \d+\nunused_members: \d+\nunmeasured_quest_kinds: \d+\nchanged_wire_names: \d+\nuntoured_pages: \d+\n$",
            output.ToString().ReplaceLineEndings("\n")
        );
    }

    [Fact]
    public void PlantedFaultsAreNamedWithTheirPlace()
    {
        // All the faults are planted before a single run, so each must be named without hiding
        // another.
        CopyContent();
        // One row gets two faults, an unknown picture in column 2 and an unknown reward group in
        // column 7, so the check must go on after the first.
        Edit(
            "tables/static_box.csv",
            "box_drone,box_drone,box_drone,0,4,1,{drone_box_group}",
            "box_drone,crate,box_drone,0,4,1,77"
        );
        // The leading line break ties the match to the start of a row, so that only a grade is
        // changed and not a 5 further along.
        Edit("tables/static_mygrade.csv", "\n5,grade_name_5", "\n7,grade_name_5");
        Edit("tables/server/starting_holdings.csv", "money,gold", "money,silver");
        // Taking 10000 from this weight is what brings the sum to the 90000 expected below.
        Edit("tables/static_relic_summon.csv", "1,100,70000", "1,100,60000");
        Edit("tables/guidequest.csv", "mission_Item_Equip,1,", "mission_Item_Equip,2,");
        Edit("tables/static_timereward_rate.csv", "2,101,", "2,102,");
        // The extra zero makes the heroic factor ten times as large. It must show twice, in
        // hero_str against Gold_str_inc and in Rebirth_str_inc against hero_str.
        Edit("tables/t_gold_stat_cost.csv", "let heroic = base * 100000\n", "let heroic = base * 1000000\n");
        Edit("strings/kit.tsv", "{0}티어", "{1}티어");
        // Renaming the key plants two faults: setting_sounds now stands twice, and the
        // setting_music that SettingUI asks for is gone.
        Edit("strings/settings.tsv", "setting_music\t", "setting_sounds\t");
        Edit("art/clips/slime.clips", "Attack", "Atack");
        File.Delete(Find("ui_music.svg"));
        File.Delete(Find("hit1.score"));
        // The two names differ only in case, and the check must treat them as one key.
        File.Copy(Find("ico_gold.svg"), PathOf("art/title/ICO_GOLD.svg"));
        File.WriteAllText(PathOf("art/torn.svg"), "<svg");
        File.WriteAllText(PathOf("sound/SFX/noise.score"), "no such command");

        AssertNamed(
            @"static_box.csv, row \d+, column 7 \(reward_group_01\): ""77"" is not in static_reward.csv",
            @"static_box.csv, row \d+, column 2 \(Box_Res\): ""crate"" is not a picture",
            @"static_mygrade.csv, row 6, column 1 \(mygrade\): ""7"" breaks the count",
            @"starting_holdings.csv, row 1, column 2 \(id\): ""silver"" is not a currency",
            "static_relic_summon.csv, row 1, .* add up to 90000",
            @"guidequest.csv, row 14, column 4 \(Max\): ""2"" cannot be reached",
            "static_timereward_rate.csv.*no row covers stage 101",
            // A slipped digit that would only leave the heroic rows bought less.
            @"t_gold_stat_cost.csv, row 1, column 18 \(hero_str\): ""\d+"" is 500 times the price of Gold_str_inc",
            @"t_gold_stat_cost.csv, row 1, column 21 \(Rebirth_str_inc\): ""\d+"" is 1 times the price of hero_str",
            @"kit.tsv, line \d+, column ko: ""kit_tier"" takes \[\{1\}\]",
            @"settings.tsv, line \d+: ""setting_sounds"" already stands",
            // These keys reach the engine only through several of the client's helpers.
            @"SettingUI: ""setting_music"" is not a text",
            @"""ui_music"" is not a picture",
            @"""hit1"" is not a sound",
            @"battle/monsters.csv, row 1, .*""mob_01_skeleton"" must send Attack",
            @"ICO_GOLD.svg: ""ICO_GOLD"" is also the key of .*ico_gold.svg",
            @"""torn"" cannot be read",
            "sound/SFX/noise.score: "
        );
    }

    [Fact]
    public void EveryTableThatDoesNotLoadIsNamed()
    {
        CopyContent();
        // Three ways for a table not to load: a value that is no number, a column under another
        // name and a file under another name. The last is named twice, once for the missing table
        // and once for the unknown file.
        Edit("tables/static_relic_summon.csv", "1,100,", "1,cheap,");
        Edit("tables/static_box.csv", "BoxID,Box_Res,", "BoxID,Box_Picture,");
        File.Move(PathOf("tables/UnlockTable.csv"), PathOf("tables/Unlocks.csv"));

        AssertNamed(
            @"static_relic_summon, row 1, column 2 \(price\): ""cheap""",
            "static_box, row 1, column Box_Res: there is no such column",
            "UnlockTable.csv: is missing",
            "Unlocks.csv: is no table"
        );
    }

    /// <summary>
    /// Each fault is a regular expression that must match somewhere in the output of one run.
    /// Faults beyond those listed do not fail the test, so any that the left-out music might cause
    /// do no harm here.
    /// </summary>
    void AssertNamed(params string[] faults)
    {
        var output = new StringWriter();
        Assert.Equal(1, CheckVerb.Run(_copy.FullName, output));
        Assert.All(faults, fault => Assert.Matches(fault, output.ToString()));
    }

    /// <summary>All but the music, which is slow to render.</summary>
    void CopyContent()
    {
        foreach (string file in Directory.EnumerateFiles(Shipped, "*", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(Shipped, file);
            // The whole relative path is searched, so a folder with BGM in its name is left out
            // with everything in it.
            if (name.Contains("BGM"))
                continue;
            Directory.CreateDirectory(Path.GetDirectoryName(PathOf(name))!);
            File.Copy(file, PathOf(name));
        }
    }

    /// <summary>
    /// Replaces every occurrence. The assertion comes first so that a test whose text has gone from
    /// the shipped content fails here, and does not run on without its fault.
    /// </summary>
    void Edit(string file, string from, string to)
    {
        string text = File.ReadAllText(PathOf(file));
        Assert.Contains(from, text);
        File.WriteAllText(PathOf(file), text.Replace(from, to));
    }

    string PathOf(string file) => Path.Combine(_copy.FullName, file);

    /// <summary>
    /// Single throws unless exactly one file in the copy has this name, so a test cannot delete or
    /// copy the wrong one.
    /// </summary>
    string Find(string name) => _copy.GetFiles(name, SearchOption.AllDirectories).Single().FullName;
}
