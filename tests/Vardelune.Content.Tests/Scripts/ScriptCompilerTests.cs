/*
 * Tests the script compiler at three levels: the exact bytes it writes, how the interpreter runs
 * those bytes, and the faults it reports. Nearly all of it goes through ScriptRun, which compiles
 * the text and, when that succeeds, hands the files to a real EventManager. A fault is a string
 * "line: message" with lines counted from 1, and a script with any of the listed mistakes yields
 * no file.
 */
using Vardelune.Game;

namespace Vardelune.Content.Tests.Scripts;

public sealed class ScriptCompilerTests
{
    /// <summary>
    /// Pins the format byte by byte, so a change to the layout shows here even if writer and reader
    /// change together.
    /// </summary>
    [Fact]
    public void ATinyScriptHasExactlyTheBytesOfTheFormat()
    {
        using var run = new ScriptRun("ev_x", "flag SEEN = 300\neventer 村\n  ef_on SEEN\nend:\n  talk \"題\" / \"T\" \"本\" / \"B\"\n  finish");
        Assert.Empty(run.Faults);

        // Numbers are big-endian. The label "end" follows ef_on, which takes 4 bytes (00 0B and
        // the flag 01 2C), so its block offset is 4, counted from the first command. The second 01
        // 2C is the number of talk, which happens to equal flag 300.
        byte[] expected =
        [
            0x01,
            0x91,
            0xBA,
            0x0A, // 村 in Shift-JIS
            0x00,
            0x00,
            0x00,
            0x07,
            0x00,
            0x10, // D = 4; record at 10, 16 bytes
            0x00,
            0x01,
            0x00,
            0x04, // one block, at 4
            0x00,
            0x0B,
            0x01,
            0x2C, // ef_on 300
            0x01,
            0x2C,
            0x00,
            0x01,
            0x00,
            0x02, // talk, strings 1 and 2
            0x00,
            0x01, // finish
        ];
        Assert.Equal(expected, run.File!.ToEventFile());
        // After the 11 bytes skipped here comes a four-byte count of 2, then each string with a
        // two-byte length that includes its closing zero: "T" has length 2.
        byte[] english = [.. run.File.ToStringFile(1).AsSpan(11)];
        Assert.Equal([0, 0, 0, 2, 0, 2, (byte)'T', 0, 0, 2, (byte)'B', 0], english);
    }

    /// <summary>
    /// Runs the shipped sample in English. SetEventer returns 0 when the eventer is found, and ten
    /// frames must be enough for it to set flag 100 and finish.
    /// </summary>
    [Fact]
    public void TheSampleScriptRunsInTheInterpreter()
    {
        string script = System.IO.File.ReadAllText(Path.Combine(RepoRoot(), "content/scripts/sample.txt"));
        using var run = new ScriptRun("sample", script, language: 1);
        Assert.Empty(run.Faults);

        Assert.Equal(0, run.Events.SetEventer("sample", "talk_to_keeper"));
        Assert.Contains("The night is long.%w%k", run.Events.m_eventStringData[0]!);
        run.Frames(10);
        Assert.True(run.Events.CheckFlag(100));
        Assert.False(run.Events.m_isEventActive[0]);
    }

    [Fact]
    public void MapPartyAndDataCommandsAreWrittenByTheirNamesAndReadBackByTheInterpreter()
    {
        // The straight path ends at the first finish without touching the flag; flag 100 is set at
        // "done", so the flag tells which way the script left.
        const string script = """
            flag SKIPPED = 100
            eventer a
              map_change "TestTown"
              map_change_2 "TestTown" 2
              map_eff_play 3
              map_eff_move 1 0.5 4 6
              party_add 2
              party_init_a 1 4
              party_chara_check done 1
              money_check 500 done
              money_lost 20
              add_item 302 4
              level_set 2 120
              map_check_skip_review done
              finish
            done:
              ef_on SKIPPED
              finish
            """;
        using var run = new ScriptRun("ev_x", script);
        Assert.Empty(run.Faults);
        // Field commands are registered on the event manager before the eventer starts.
        run.Events.UseFieldCommands();
        Assert.Equal(0, run.Events.SetEventer("ev_x", "a"));
        run.Frames(12);
        // Off the field, with no record of a review, the last check finds the prompt used and jumps.
        Assert.True(run.Events.CheckFlag(100));
        Assert.False(run.Events.m_isEventActive[0]);
    }

    /// <summary>
    /// The two kinds of list differ. select_set writes its item count first, here 2, then its
    /// number 1 and the string ids 1 and 2. c_active_on_2 writes no count but closes its ids 3 and
    /// 5 with -1 (FF FF).
    /// </summary>
    [Fact]
    public void ListsCountTheirItemsAndIdListsEndWithMinusOne()
    {
        using var run = new ScriptRun("ev_x", "eventer a\n  select_set 1 \"一\" / \"one\" \"二\" / \"two\"\n  c_active_on_2 3 5\n  finish");
        Assert.Empty(run.Faults);
        byte[] file = run.File!.ToEventFile();
        // The eventer's commands are the last 20 bytes of the file; the slice takes 4 more, which
        // are skipped in the comparison.
        byte[] code = [.. file.AsSpan(file.Length - 24)];
        Assert.Equal(
            [0x02, 0xBC, 0x00, 0x02, 0x00, 0x01, 0x00, 0x01, 0x00, 0x02, 0x04, 0xC2, 0x00, 0x03, 0x00, 0x05, 0xFF, 0xFF, 0x00, 0x01],
            code.AsSpan(4).ToArray()
        );
    }

    /// <summary>
    /// The options are generated from ChoiceButtonCount, so the compiler's limit cannot fall below
    /// the number of buttons. The table of mistakes holds the other side: seven options are
    /// refused.
    /// </summary>
    [Fact]
    public void AChoiceMayOfferOneOptionForEachButtonOfTheList()
    {
        string options = string.Join(" ", Enumerable.Range(1, SharedWindows.ChoiceButtonCount).Select(i => $"\"{i}\" / \"{i}\""));
        using var run = new ScriptRun("ev_x", $"eventer a\n  select_set 0 {options}\n  finish");
        Assert.Empty(run.Faults);
    }

    /// <summary>
    /// "はい" is used twice but stored once, and the map name is the second string, so both language
    /// files give a count of 2. A name needs a place in both files, since a string id must mean the
    /// same entry in either language.
    /// </summary>
    [Fact]
    public void SameTextsShareOneStringAndNamesAreTheSameInBothFiles()
    {
        using var run = new ScriptRun(
            "ev_x",
            "eventer a\n  sys_mes \"はい\" / \"Yes\"\n  sys_mes \"はい\" / \"Yes\"\n  map_change \"TestTown\"\n  finish"
        );
        Assert.Empty(run.Faults);
        Assert.Equal(run.File!.ToStringFile(0)[11..15], run.File.ToStringFile(1)[11..15]);
        Assert.Equal([0, 0, 0, 2], run.File.ToStringFile(0)[11..15]);
    }

    public static TheoryData<string, int, string> Mistakes =>
        new()
        {
            { "eventer a\n  dance\n  finish", 2, "unknown command \"dance\"" },
            { "eventer a\n  ef_on NOPE\n  finish", 2, "\"NOPE\" is no declared flag" },
            { "eventer a\n  sys_mes \"はい\"\n  finish", 2, "missing its English translation" },
            { "eventer a\n  map_change \"a\" / \"b\"\n  finish", 2, "the same in both languages" },
            { "eventer a\n  wait 40000\n  finish", 2, "frames 40000 is outside -32768 to 32767" },
            { "eventer a\n  map_eff_play 30\n  finish", 2, "entry 30 is outside 0 to 29" },
            { "eventer a\n  wait_time 400\n  finish", 2, "outside -327.68 to 327.67" },
            { "eventer a\n  wait_time 0.001\n  finish", 2, "more than two decimals" },
            { "eventer a\n  ef_on FLAG_OPENING", 2, "runs off the end of eventer \"a\"" },
            { "eventer a\n  jump b always\n  finish\nb:", 2, "runs off the end" },
            { "eventer a\n  jump nowhere always\n  finish", 2, "has no label \"nowhere\"" },
            {
                "eventer a\n  select_set 0 \"1\" / \"1\" \"2\" / \"2\" \"3\" / \"3\" \"4\" / \"4\" \"5\" / \"5\" \"6\" / \"6\" \"7\" / \"7\"\n  finish",
                2,
                "1 to 6 options"
            },
            { "eventer a\n  finish 3", 2, "more operands than it takes" },
            { "eventer a\n  ef_on\n  finish", 2, "missing its flag: write \"ef_on flag\"" },
            { "eventer a\n  start_event \"\" \"b\" always\n  finish", 2, "no eventer \"b\"" },
            { "eventer a\nx:\nx:\n  finish", 3, "label \"x\" is already used" },
            { "eventer a\n  finish\neventer a\n  finish", 3, "declared twice" },
            { "flag F = 960\neventer a\n  finish", 1, "flag 960 is outside 1 to 959" },
            { "eventer ♥\n  finish", 1, "does not encode in Shift-JIS" },
            { "  finish", 1, "before any eventer" },
            { "eventer a\n  sys_mes \"a\n  finish", 2, "no closing quote" },
            { "eventer a\n  load_talk 1\n  finish", 2, "master table" },
            { "eventer a\n  ef_on !FLAG_OPENING\n  finish", 2, "\"!\" belongs to tests" },
            { "eventer a\n  sys_mes \"%h\" / \"x\"\n  finish", 2, "uses \"%h\"" },
            { "eventer a\n  call_block a always\n  finish\na:\n  call_block a always\n  back_block", 5, "calls itself" },
            { "", 1, "declares no eventer" },
            { "eventer a\n  talk \"t\" / \"t\" \"待て%w\" / \"Wait%w\"\n  finish", 2, "ends with \"%w\", which English drops" },
            { "eventer a\n  start_event \"ev_other\" \"♥\" always\n  finish", 2, "does not encode in Shift-JIS" },
        };

    [Theory]
    [MemberData(nameof(Mistakes))]
    public void EachMistakeIsAFaultOnItsLine(string script, int line, string message)
    {
        using var run = new ScriptRun("ev_x", script);
        Assert.Null(run.File);
        Assert.Contains(run.Faults, f => f.StartsWith($"{line}: ", StringComparison.Ordinal) && f.Contains(message, StringComparison.Ordinal));
    }

    [Fact]
    public void OneRunListsEveryFault()
    {
        using var run = new ScriptRun("ev_x", "eventer a\n  dance\n  ef_on NOPE\n  wait 99999\n  finish 1");
        // The first three characters are digit, colon and space, which works while line numbers
        // have one digit. The comparison also fixes the order of the faults.
        Assert.Equal(["2: ", "3: ", "4: ", "5: "], run.Faults.Select(f => f[..3]));
    }

    [Fact]
    public void CallsNestingPastSixteenAreAFault()
    {
        var lines = new List<string> { "eventer a", "  call_block b0 always", "  finish" };
        // Builds a chain b0 to b16 in which each block calls the next and the last sets a flag.
        // The eventer calls b0 at depth 1, so b16 runs at depth 17.
        for (int i = 0; i < 17; i++)
            lines.AddRange([$"b{i}:", i < 16 ? $"  call_block b{i + 1} always" : "  ef_on FLAG_OPENING", "  back_block"]);
        using var deep = new ScriptRun("ev_x", string.Join('\n', lines));
        Assert.Contains(deep.Faults, f => f.Contains("nest 17 deep", StringComparison.Ordinal));

        // Drops b16, which is three lines, and then replaces the call to it in b15, since that
        // label no longer exists. The chain is now 16 deep and must compile.
        lines.RemoveRange(lines.Count - 3, 3);
        lines[^2] = "  ef_on FLAG_OPENING";
        using var fine = new ScriptRun("ev_x", string.Join('\n', lines));
        Assert.Empty(fine.Faults);
    }

    /// <summary>
    /// Compiles one example of each command that takes no master table and lets EventCommands.Skip
    /// walk over it, so the operand list, the compiler and the reader must agree on the length. A
    /// new command is covered as soon as it joins EventCommands.All.
    /// </summary>
    [Fact]
    public void EveryCommandCompilesToTheBytesTheInterpreterReadsPast()
    {
        foreach (var command in EventCommands.All.Where(c => c.Operands.All(o => o.Kind != EventOperandKind.Table)))
        {
            // A count operand is not written in a script; the compiler derives it from the list.
            string operands = string.Join(" ", command.Operands.Where(o => o.Kind != EventOperandKind.Count).Select(Example));
            using var run = new ScriptRun("ev_x", $"eventer a\n  {command.Keyword} {operands}\n  finish\nl:\n  finish");
            Assert.True(run.Faults.Count == 0, $"{command.Keyword}: {string.Join("; ", run.Faults)}");

            var events = run.Events;
            events.SetEventer("ev_x", "a");
            // The read methods work on the eventer that is playing. As no frame is run here, the
            // test selects slot 0 itself.
            events.m_playingNumber = 0;
            Assert.Equal(command.Number, events.ReadEventShort());
            EventCommands.Skip(events, command);
            // Two finish commands of 2 bytes each follow the tested command, so a correct skip
            // stops exactly 4 bytes before the end.
            Assert.True(events.m_eventerData[0]!.Length - 4 == events.m_readPosition[0], command.Keyword);
        }
    }

    /// <summary>
    /// Gives an operand a value that passes its checks. "l" must match the label in the test's
    /// script, 1.25 keeps to two decimals, and 7 or "1 2" must lie in the range of whatever numeric
    /// operand falls through to the last case.
    /// </summary>
    static string Example(EventOperand operand) =>
        operand.Kind switch
        {
            EventOperandKind.Flag => "FLAG_OPENING",
            EventOperandKind.Block => "l",
            EventOperandKind.Text => "\"あ\" / \"a\"",
            EventOperandKind.Name => "\"a\"",
            EventOperandKind.Bool => "true",
            EventOperandKind.Time => "1.25",
            EventOperandKind.Ids => "3 4",
            _ => operand.IsList ? "1 2" : "7",
        };

    /// <summary>
    /// Climbs from the test binaries until the folder holding the solution file is found, so the
    /// tests do not depend on the working directory.
    /// </summary>
    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !System.IO.File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Vardelune.slnx above the test binaries");
    }
}
