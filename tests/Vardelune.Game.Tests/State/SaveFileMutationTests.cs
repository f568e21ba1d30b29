using CsCheck;

namespace Vardelune.Game.Tests.State;

/// <summary>Seeded mutations of real slot and shared files: each is refused with the state kept, or loads a state the game can use.</summary>
public sealed class SaveFileMutationTests : IDisposable
{
    readonly SaveWorld _w = new();
    readonly byte[] _slot;
    readonly byte[] _share;

    public SaveFileMutationTests()
    {
        SavedState.Fill(_w.Save);
        _w.Save.Share_AllInitialize();
        _w.Save.Sys_AddGem(4321);
        Assert.True(_w.Save.SaveLoadProc(true, 2, false));
        Assert.True(_w.Save.SaveLoadProc(true, 0, false));
        _slot = _w.Bytes(2);
        _share = _w.Bytes(0);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>A few bytes changed (often in the size table or to FF or 00), and sometimes the file cut or lengthened.</summary>
    static readonly Gen<(bool Share, (int At, byte Value)[] Pokes, int Length)> s_mutation =
        from share in Gen.Bool
        from pokes in Gen.Select(
            Gen.OneOf(Gen.Int[0, 4863], Gen.Int[4, 123], Gen.Int[3684, 3955]),
            Gen.OneOf(Gen.Byte, Gen.Const((byte)0xFF), Gen.Const((byte)0), Gen.Byte[0, 12])
        ).Array[1, 6]
        from length in Gen.Frequency((6, Gen.Const(-1)), (1, Gen.Int[0, 5000]))
        select (share, pokes, length);

    [Fact]
    public void TenThousandMutatedFilesAreRefusedWholeOrUsable()
    {
        int refused = 0;
        s_mutation.Sample(
            m =>
            {
                var file = (byte[])(m.Share ? _share : _slot).Clone();
                foreach (var (at, value) in m.Pokes)
                    if (at < file.Length)
                        file[at] = value;
                if (m.Length >= 0)
                    Array.Resize(ref file, m.Length);
                int number = m.Share ? 0 : 2;
                _w.Write(number, file);
                var before = SavedState.Snapshot(_w.Save);

                if (_w.Save.SaveLoadProc(false, number, false))
                    GameUse.Everything(_w.Save);
                else
                {
                    refused++;
                    Assert.Equal(before, SavedState.Snapshot(_w.Save));
                }
            },
            seed: "0N0XIzNsQ0O2",
            iter: 10_000,
            threads: 1
        );
        // Both outcomes must have been met for the run to show anything.
        Assert.InRange(refused, 500, 9500);
    }
}
