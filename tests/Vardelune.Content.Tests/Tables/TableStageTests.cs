/*
 * Builds a temporary copy of the shipped tables with TableStage and checks the result from both
 * ends. Sound tables are loaded through LoadDataManager and queried in Japanese and English. For
 * the rest, Edit breaks chosen pieces of the copy, Build runs the stage, and the faults are
 * compared as "path:line: message". Since the edits quote shipped rows literally, changing those
 * rows in content/tables may require changing the tests too.
 */
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Content.Tests.Tables;

/// <summary>The game's own tables built from content/tables, loaded as the game loads them, and content mistakes reported with file and line.</summary>
public sealed class TableStageTests : IDisposable
{
    readonly string _root = Directory.CreateTempSubdirectory("vdl-tables-").FullName;

    /// <summary>
    /// Copies the shipped tables so that edits and deletions never reach the repository. xUnit
    /// constructs the class anew for each test, so each one starts from unbroken tables.
    /// </summary>
    public TableStageTests()
    {
        string tables = Path.Combine(Content, TableStage.FOLDER);
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(RepositoryContent(), TableStage.FOLDER)))
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(_root, recursive: true);

    string Content => Path.Combine(_root, "content");

    string Output => Path.Combine(_root, "out");

    static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no repository above the test's folder");
    }

    BuildContext Build() => new ContentBuild([new TableStage()]).Run(Content, Output, checkOnly: false, "content");

    /// <summary>Replaces a piece of a shipped table; "{next}" in the new piece is the id after the table's last row.</summary>
    void Edit(string file, string from, string to)
    {
        string path = Path.Combine(Content, TableStage.FOLDER, file);
        string text = File.ReadAllText(path);
        // Fails at once if the shipped row has changed, since Replace would otherwise do nothing
        // and the test would examine an unbroken table.
        Assert.Contains(from, text);
        // The next id is worked out from the text before the edit. Each occurrence of the piece is
        // replaced, so it must be long enough to hit just the row that is meant; a leading line
        // break ties it to the start of a row.
        File.WriteAllText(path, text.Replace(from, to.Replace(NEXT_ID, NextId(text), StringComparison.Ordinal), StringComparison.Ordinal));
    }

    /// <summary>Stands for the id one past a table's last row, so a moved row opens exactly one gap however many rows the table has.</summary>
    const string NEXT_ID = "{next}";

    /// <summary>
    /// Takes the first cell of each line and counts a cell that is no number, such as a header, as
    /// -1. Ids 0, 1 and 2 give 3, and a table without numbered rows gives 0.
    /// </summary>
    static string NextId(string table) =>
        (table.Split('\n').Select(line => line.Split(',')[0]).Select(cell => int.TryParse(cell, out int id) ? id : -1).Max() + 1).ToString(
            System.Globalization.CultureInfo.InvariantCulture
        );

    /// <summary>The built data file loaded whole through the interpreter in one language, as start-up does.</summary>
    LoadDataManager LoadBuilt(int language)
    {
        var world = new World(1);
        GameWorld.Current = world;
        var root = new GameObject(world, "SingletonObject");
        root.AddComponent<SystemLibrary>(l =>
            l.ResourceLoader = path => File.Exists(Path.Combine(Output, path)) ? File.ReadAllBytes(Path.Combine(Output, path)) : null
        );
        // The language source is set while the component is being added, so it is in place when
        // Initialize runs.
        root.AddComponent<EventManager>(e => e.LanguageSource = () => language).Initialize();
        var data = root.AddComponent<LoadDataManager>();
        foreach (var table in LoadDataManager.Tables)
        {
            // Starts one table's load event, and the step after it lets that event run before the
            // next table is asked for.
            data.LoadDataEvent(table.Name);
            world.Step(1f / 60f);
        }
        return data;
    }

    [Fact]
    public void The_game_tables_load_through_the_interpreter_in_both_languages_and_answer()
    {
        var result = Build();
        Assert.Empty(result.Faults);
        try
        {
            // Language 0 is Japanese and 1 is English. Both loads read the same built output, so
            // the second needs no new build.
            var ja = LoadBuilt(0);
            Assert.All(LoadDataManager.Tables, t => Assert.True(ja.IsLoaded(t.Name), t.Name));
            Assert.Equal(("エリオ", "墓守の剣"), (ja.m_chara_s![0, LoadDataManager.CHARA_S_NAME], ja.Item_GetName(0)));
            Assert.Equal(0, ja.Map_GetIndex(TableRules.START_MAP));

            var en = LoadBuilt(1);
            Assert.Equal(
                ("Elio", "Keeper's Sword", "Moon Shard"),
                (en.m_chara_s![0, LoadDataManager.CHARA_S_NAME], en.Item_GetName(0), en.Item_GetName(304))
            );
            Assert.Equal(TableRules.EXP_LEVELS, en.m_exp_i!.Length);
            Assert.True(en.Map_GetIndex(TableRules.TEST_MAP) > 0);
            Assert.Equal("Dusk Mausoleum: Reliquary Hall", en.MapText_GetText(TableRules.START_MAP));
            // The text comes back without the "type$" part that the table's cell must carry.
            Assert.Equal("Max. HP rises by 10%.", en.Passive_GetText(0));
            // Groups are looked up by number and position; 9 has no event battle, so the answer is
            // -1.
            Assert.Equal(
                (0, 1, -1),
                (en.Encount_GetEventBattleIndex(0, 0), en.Encount_GetEventBattleIndex(0, 1), en.Encount_GetEventBattleIndex(9, 0))
            );
        }
        finally
        {
            GameWorld.Current = null;
        }
    }

    /// <summary>
    /// Makes six mistakes in five tables and checks that none hides another. A reference can fail
    /// as a name (no_sword) or as a number (55), and the two have different messages.
    /// </summary>
    [Fact]
    public void Cell_mistakes_of_every_table_are_listed_in_one_run_with_file_and_line()
    {
        Edit("chara_status.csv", ",keeper_sword,keeper_coat,", ",no_sword,keeper_coat,");
        Edit("chara_status.csv", ",lantern_staff,grey_robe,", ",55,grey_robe,");
        Edit("weapon.csv", "墓守の剣,Keeper's Sword,12", "墓守の剣,,12");
        Edit("map_icon.csv", "map_3,1,0,10,6", "map_3,1,0,40000,6");
        Edit("grow.csv", "\n9,5,", "\n10,5,");
        File.Delete(Path.Combine(Content, TableStage.FOLDER, "talk_id.csv"));

        var faults = Build().Faults.Select(f => f.ToString()).ToList();

        Assert.Contains("content/tables/chara_status.csv:3: \"weapon\" names \"no_sword\", which no WEAPON row or member is", faults);
        Assert.Contains("content/tables/chara_status.csv:4: \"weapon\" is 55, which no WEAPON row or member is", faults);
        Assert.Contains("content/tables/weapon.csv:3: \"name\" has no English translation", faults);
        Assert.Contains("content/tables/map_icon.csv:3: \"x\" is 40000, outside -32768 to 32767", faults);
        Assert.Contains("content/tables/grow.csv:56: growth type 10 is not 1 to 9", faults);
        Assert.Contains("content/tables/talk_id.csv:1: the table TALK_ID is missing", faults);
        // One faulty table keeps the whole data file from being written.
        Assert.False(File.Exists(Path.Combine(Output, "Bin", LoadDataManager.DATA_FILE_NAME)));
    }

    /// <summary>
    /// These seven edits leave cells that can be read but break a rule about their meaning, such as
    /// an encounter whose sure slot drops from rate 100 to 90.
    /// </summary>
    [Fact]
    public void Content_rules_are_checked_on_the_tables_as_the_game_loads_them()
    {
        Edit("warp.csv", ",301,", ",0,");
        Edit("passive.csv", "Always$DEF rises by 10%.", "DEF rises by 10%.");
        Edit("enemy.csv", "enemy_grave_rat", "grave_rat");
        Edit("encount.csv", "\n1,1,40,,,grave_rat,100,", "\n1,1,40,,,grave_rat,90,");
        Edit("learn_skill.csv", "\n0,-1,inner_light,3,,-1,-1,", "\n0,-1,inner_light,3,,-1,0,");
        Edit("quest.csv", "EnemyKill,6,", "EnemyKill,5,");
        Edit("effect.csv", "\n63,encount,Effects/encount,", "\n64,encount,Effects/encount,");

        var faults = Build().Faults.Select(f => f.ToString()).ToList();

        Assert.Contains("content/tables/warp.csv:4: a warp needs a lock flag of its own, not 0", faults);
        Assert.Contains("content/tables/passive.csv:4: a passive's text is \"type$description\" in both languages", faults);
        Assert.Contains("content/tables/enemy.csv:4: an enemy's effect name begins \"enemy_\"", faults);
        Assert.Contains("content/tables/encount.csv:6: an encounter needs a slot of rate 100 whose enemy is there from the start", faults);
        Assert.Contains("content/tables/learn_skill.csv:3: a lost flag of 0 means never learnt: write -1 for none", faults);
        Assert.Contains("content/tables/quest.csv:3: a kill quest names a quest enemy", faults);
        Assert.Contains("content/tables/effect.csv:2: effect row 63 has a fixed use and must be there", faults);
        // One fault per edit: none of them may set off a second one.
        Assert.Equal(7, faults.Count);
    }

    // One broken cell or row per case, and the one fault the build gives for it; null when the edit is sound.
    [Theory]
    [InlineData("chara_status.csv", "keeper_sword,keeper_coat,None,None,None", "keeper_sword,keeper_coat,None,moon_grace,iron_will", null)]
    [InlineData(
        "chara_status.csv",
        "keeper_sword,keeper_coat,None,None,None",
        "keeper_sword,keeper_coat,None,slash,None",
        "chara_status.csv:3: \"skill_0\" names \"slash\", which no PASSIVE row or member is"
    )]
    [InlineData(
        "chara_status.csv",
        "keeper_sword,keeper_coat,",
        "keeper_coat,keeper_coat,",
        "chara_status.csv:3: \"weapon\" names \"keeper_coat\", which no WEAPON row or member is"
    )]
    [InlineData(
        "chara_status.csv",
        "keeper_sword,keeper_coat,None",
        "keeper_sword,keeper_coat,keeper_coat",
        "chara_status.csv:3: \"ring\" names \"keeper_coat\", which no RING row or member is"
    )]
    [InlineData("learn_skill.csv", "\n0,-1,inner_light,3,", "\n0,,inner_light,3,", "learn_skill.csv:3: \"quest\" is empty: write a number or None")]
    [InlineData(
        "passive.csv",
        "C_PlusHp,Self,100,,10,,,,,None,",
        "C_PlusHp,Self,100,,10,,,,,,",
        "passive.csv:3: \"eff_id_0\" is empty: write a name, a number or None"
    )]
    [InlineData("map_data.csv", "聖櫃の間,2,0,", "聖櫃の間,,0,", "map_data.csv:3: \"bgm\" is empty: write a number or None")]
    [InlineData(
        "material.csv",
        "300,moth_dust,0,DropItem,",
        "300,moth_dust,0,None,",
        "material.csv:3: \"kind\" cannot be None: write one of DropItem, Special, Treasure, Quest"
    )]
    [InlineData(
        "treasure.csv",
        "Gold,None,50,None,None,",
        "Gold,None,50,-1,None,",
        "treasure.csv:3: \"kind_1\" is -1, which no treasure_kind row or member is"
    )]
    [InlineData("warp.csv", ",301,", ",960,", "warp.csv:4: \"flag\" is 960, outside -959 to 959")]
    [InlineData("shop.csv", "crescent_ring:402", "crescent_ring:1000", "shop.csv:3: \"goods flag\" is 1000, outside -959 to 959")]
    // A gap is made by leaving a row out, so the rows that later content appends keep running on.
    [InlineData(
        "treasure.csv",
        "\n1,cloister_chest,",
        "\n{next},cloister_chest,",
        "treasure.csv:5: id 1 is missing: ids run without gaps, as a blank chest is a chest on map 0"
    )]
    [InlineData(
        "quest.csv",
        "\n1,moth_hunt,",
        "\n{next},moth_hunt,",
        "quest.csv:5: id 1 is missing: ids run without gaps, as a blank quest clears itself"
    )]
    [InlineData(
        "enemy.csv",
        "Tomb Moth,Normal,24,8,3,9,,5,5,150,moth_dust,40,1,1,None,0,,,10,4,,,,,,,,,,,,,,,,,,,,bite,3,",
        "Tomb Moth,Normal,24,8,3,9,,5,5,150,moth_dust,40,1,1,None,0,,,10,4,,,,,,,,,,,,,,,,,,,,bite,2,",
        "enemy.csv:3: the plain attack's action is 2: attacks use action 3 and up"
    )]
    [InlineData(
        "passive.csv",
        "C_PlusHp,Self,100,,10,,,,,None,",
        "C_PlusHp,Self,100,,10,,,,,camp_2,",
        "effect.csv:4: a battle effect uses action 0, and a speed and battle scale other than 0"
    )]
    [InlineData(
        "effect.csv",
        "\n298,passive_active,Effects/passive_active,0,",
        "\n298,passive_active,Effects/passive_active,1,",
        "effect.csv:24: a battle effect uses action 0, and a speed and battle scale other than 0"
    )]
    [InlineData(
        "effect.csv",
        "\n2,camp_2,Effects/camp,1,",
        "\n2,camp_2,Effects/camp,0,",
        "effect.csv:4: the camp effects 1 to 11 play 11 different actions: this one plays camp 1's"
    )]
    [InlineData("treasure.csv", "Item,moon_shard,1", "Passive,iron_will,1", null)]
    [InlineData("treasure.csv", "Item,moon_shard,1", "Passive,moon_shard,1", "treasure.csv:4: chest content 0 is a passive, and 304 is no passive")]
    [InlineData("quest.csv", "Item,201", "Item,299", "quest.csv:3: reward 1 is 299, which is no item")]
    public void A_broken_row_gives_its_fault(string file, string from, string to, string? expected)
    {
        // For the gap cases the edit moves row 1 to the id after the last, so id 1 is the lone
        // gap.
        Edit(file, from, to);

        var faults = Build().Faults.Select(f => f.ToString()).ToList();

        // Compares the whole list, so an edit must give exactly its one fault, or none when
        // expected is null. The fault may lie in another table than the edit: a passive pointed at
        // camp_2 is reported in effect.csv, where the unsuitable effect stands.
        Assert.Equal(expected is null ? [] : ["content/tables/" + expected], faults);
    }

    /// <summary>
    /// Follows "no value" into the loaded arrays: a missing reward has its own kind, while a
    /// missing effect or quest is stored as -1. Tables must say so openly, since the broken-row
    /// cases show that an empty cell is refused for such columns.
    /// </summary>
    [Fact]
    public void Quest_rewards_written_None_give_nothing()
    {
        Assert.Empty(Build().Faults);
        try
        {
            var d = LoadBuilt(0);
            Assert.Equal(LoadDataManager.QUEST_REWARD_KIND_NONE, d.m_quset_reward![1, 1, LoadDataManager.QUEST_REWARD_KIND]);
            Assert.Equal(-1, d.m_passive_i![0, 0, LoadDataManager.PASSIVE_I_EFF_ID]);
            Assert.Equal(-1, d.m_learn_skill![0, LoadDataManager.LEARN_QUEST_ID]);
        }
        finally
        {
            GameWorld.Current = null;
        }
    }

    /// <summary>
    /// Rule checks still run when cells are faulty. The exact order is asserted too: the unreadable
    /// cells of weapon and grow come first, then the rule faults.
    /// </summary>
    [Fact]
    public void Rule_faults_are_listed_beside_cell_faults()
    {
        Edit("weapon.csv", "墓守の剣,Keeper's Sword,12", "墓守の剣,,12");
        Edit("warp.csv", ",301,", ",0,");
        Edit("grow.csv", "\n9,5,", "\n10,5,");

        var faults = Build().Faults.Select(f => f.ToString()).ToList();

        Assert.Equal(
            [
                "content/tables/weapon.csv:3: \"name\" has no English translation",
                "content/tables/grow.csv:56: growth type 10 is not 1 to 9",
                "content/tables/grow.csv:2: growth needs all 54 rows of 9 types x 6 bands, not 53",
                "content/tables/warp.csv:4: a warp needs a lock flag of its own, not 0",
            ],
            faults
        );
    }

    /// <summary>
    /// With no files at all, the build reports one missing table after another in the order of
    /// LoadDataManager.Tables, and the rule checks add nothing about rows that were never read.
    /// </summary>
    [Fact]
    public void An_empty_tables_folder_lacks_every_table()
    {
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Content, TableStage.FOLDER)))
            File.Delete(file);

        var faults = Build().Faults.Select(f => f.ToString()).ToList();

        Assert.Equal(LoadDataManager.Tables.Select(t => $"content/tables/{TableStage.FileOf(t)}:1: the table {t.Name} is missing"), faults);
    }
}
