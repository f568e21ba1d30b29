/*
 * Checks EventFileWriter by hand, without a script: one test writes a table eventer and reads it
 * back through the real EventManager, the other pushes the writer past its limits. ScriptRun
 * supplies the running world and event manager, and its own compiled file is set aside by
 * replacing the resource loader.
 */
using Vardelune.Game;

namespace Vardelune.Content.Tests.Scripts;

public sealed class EventFileWriterTests
{
    [Fact]
    public void ATableEventerBeginsWithItsLoadCommandAndReadsBackInTheInterpreter()
    {
        var file = new EventFileWriter();
        file.Add("EXP").Command(EventNames.EV_LOAD_EXP).Short(2).Short(1).Int(120).Text("名", "Name").Short(-1).Command(EventNames.EV_FINISH);
        var read = new List<object>();
        using var run = new ScriptRun("ev_data", "eventer unused\n  finish");
        var resources = new Dictionary<string, byte[]> { ["Bin/ev_data"] = file.ToEventFile(), ["Bin/ev_str_ev_data_jp"] = file.ToStringFile(0) };
        SystemLibrary.Instance!.ResourceLoader = path => resources.GetValueOrDefault(path);
        run.Events.SetTableLoader(
            EventNames.EV_LOAD_EXP,
            r =>
            {
                // The leading short is read once; then rows follow until a key of -1. The loader
                // must consume exactly what was written, or the finish command after it would be
                // misread.
                for (int n = r.ReadEventShort(), key = r.ReadEventShort(); key != -1; key = r.ReadEventShort())
                    read.AddRange([n, key, r.ReadEvent(4), r.ReadEventString()]);
            }
        );

        run.Events.SetEventer("ev_data", "EXP");
        run.Frames(1);
        Assert.Equal([2, 1, 120, "名"], read);
        Assert.True(run.Events.m_isEventActive[0]);
        // The load command took the first frame, so finish runs in the second and ends the event.
        run.Frames(1);
        Assert.False(run.Events.m_isEventActive[0]);
    }

    [Fact]
    public void TheFormatsLimitsAreRefused()
    {
        var file = new EventFileWriter();
        for (int i = 0; i < EventFileWriter.EVENTER_MAX; i++)
            file.Add($"e{i}");
        Assert.Throws<InvalidOperationException>(() => file.Add("one too many"));

        var blocks = new EventFileWriter().Add("b");
        for (int i = 0; i < EventerWriter.BLOCK_MAX; i++)
            blocks.AddBlock();
        Assert.Throws<InvalidOperationException>(() => blocks.AddBlock());

        // 40000 shorts make 80000 bytes, more than a 16-bit length can hold. The writer accepts
        // them one by one and refuses when the file is put together.
        var big = new EventFileWriter();
        var eventer = big.Add("big");
        for (int i = 0; i < 40000; i++)
            eventer.Short(0);
        Assert.Throws<InvalidOperationException>(() => big.ToEventFile());
        Assert.Throws<ArgumentOutOfRangeException>(() => eventer.Short(40000));
        Assert.Throws<ArgumentException>(() => big.Add("♥"));
    }
}
