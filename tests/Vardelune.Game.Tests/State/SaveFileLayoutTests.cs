/*
 * Pins the binary format of the shared file (number 0) and the slot files by comparing written
 * bytes with buffers assembled here. Put lays values down big-endian at a given offset, and Cells
 * flattens an array of any rank for it. Both files open with four zero bytes and a table of
 * section sizes, followed by the data. A last test saves, scrambles the live state and loads, to
 * show the reader mirrors the writer.
 */
using System.Buffers.Binary;

namespace Vardelune.Game.Tests.State;

/// <summary>The two save files byte for byte, against buffers written out by hand from the file layout.</summary>
public sealed class SaveFileLayoutTests : IDisposable
{
    readonly SaveWorld _w = new();

    public void Dispose() => _w.Dispose();

    /// <summary>Big-endian values of one width laid down from an offset; returns the offset after them.</summary>
    static int Put(byte[] file, int offset, int width, IEnumerable<int> values)
    {
        foreach (int v in values)
        {
            // Narrower widths keep the low bytes, so -1 becomes FF FF in two bytes and still reads
            // as -1 when sign-extended.
            if (width == 4)
                BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset), v);
            else if (width == 2)
                BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(offset), (short)v);
            else
                file[offset] = (byte)v;
            offset += width;
        }
        return offset;
    }

    /// <summary>
    /// Enumerating a multidimensional array varies the last index fastest, which is the order the
    /// file uses. Boxing lets byte, short and int cells share one path.
    /// </summary>
    static IEnumerable<int> Cells(Array a) => a.Cast<object>().Select(Convert.ToInt32);

    [Fact]
    public void TheSharedFileIs412BytesOfVersionSizeTableSettingsAndSummaries()
    {
        var s = _w.Save;
        for (int w = 0; w < 28; w++)
            s.m_sys_i[w] = 1000 + w;
        // The -5 makes the first cells negative, so the sign of four-byte values is covered too.
        for (int r = 0; r < 4; r++)
        for (int c = 0; c < 6; c++)
            s.m_slot_i[r, c] = r * 10 + c - 5;
        for (int r = 0; r < 4; r++)
        for (int e = 0; e < 10; e++)
        {
            s.m_slot_chara[r, e, 0] = (short)(e == 9 ? -1 : e);
            s.m_slot_chara[r, e, 1] = (short)(r * 100 + e);
        }

        Assert.True(s.SaveLoadProc(true, 0, false));

        var expected = new byte[412];
        // Ten size words fill bytes 4 to 43. The 28 settings then end at 44 + 112 = 156, the 24
        // summary words at 252, and the 80 shorts at 412.
        Put(expected, 4, 4, [28, 4, 6, 10, 2, 0, 0, 0, 0, 0]);
        Put(expected, 44, 4, Enumerable.Range(1000, 28));
        Put(expected, 156, 4, Enumerable.Range(0, 24).Select(i => i / 6 * 10 + i % 6 - 5));
        // Even positions are ids and odd ones levels. For i = 25 the summary is 25 / 20 = 1 and
        // the entry 12 % 10 = 2, giving level 102.
        int end = Put(
            expected,
            252,
            2,
            Enumerable.Range(0, 80).Select(i => i % 2 == 0 ? (i / 2 % 10 == 9 ? -1 : i / 2 % 10) : i / 20 * 100 + i / 2 % 10)
        );
        Assert.Equal(412, end);
        Assert.Equal(expected, _w.Bytes(0));
        Assert.Equal([0xFF, 0xFF], _w.Bytes(0)[(252 + 9 * 4)..(252 + 9 * 4 + 2)]);
    }

    [Fact]
    public void ASlotFileIs4864BytesWithEverySectionAtItsOffset()
    {
        var s = _w.Save;
        SavedState.Fill(s);
        // Set after Fill, which would otherwise overwrite it. Gold is word 5, so it lies at 124 +
        // 20 = 144, and 9999999 is 0x0098967F.
        s.m_user_i[SaveDataManager.USER_GOLD] = 9999999;

        Assert.True(s.SaveLoadProc(true, 2, false));

        var expected = new byte[4864];
        // Thirty size words put the first section at 4 + 120 = 124. Each offset below follows from
        // the sizes: 100 weapon rows of three shorts take 600 bytes, from 284 to 884.
        Put(expected, 4, 4, [10, 30, 100, 100, 100, 3, 200, 2, 200, 2, 10, 10, 1, 4, 100, 4, 20, 2, 3, 15, 30, 2, 30, 2, 0, 0, 0, 0, 0, 0]);
        (int Offset, int Width, Array Cells)[] sections =
        [
            (124, 4, s.m_user_i),
            (164, 4, _w.Events.m_ef),
            (284, 2, s.m_weapon_sh),
            (884, 2, s.m_armor_sh),
            (1484, 2, s.m_ring_sh),
            (2084, 2, s.m_skill_sh),
            (2884, 2, s.m_material_sh),
            (3684, 2, s.m_chara_sh),
            (3884, 4, s.m_chara_i),
            (3924, 2, s.m_party_sh),
            (3956, 1, s.m_quest_by),
            (4356, 4, s.m_treasure_i),
            (4436, 4, s.m_achieve_i),
            (4444, 4, s.m_achieve_bit),
            (4624, 2, s.m_achieve_enemy),
            (4744, 2, s.m_achieve_skill),
        ];
        int end = 0;
        foreach (var (offset, width, cells) in sections)
            end = Put(expected, offset, width, Cells(cells));

        Assert.Equal(4864, end);
        var file = _w.Bytes(2);
        Assert.Equal(expected, file);
        Assert.Equal([0x00, 0x98, 0x96, 0x7F], file[144..148]);
    }

    [Fact]
    public void WhatIsSavedLoadsBackUnchangedMinusOnesIncluded()
    {
        var s = _w.Save;
        SavedState.Fill(s);
        // Reading these shorts as unsigned would turn -1 into 65535, so the round trip covers sign
        // extension.
        s.m_party_sh[3, 2] = -1;
        s.m_weapon_sh[7, SaveDataManager.EQUIP_SH_STR_LEVEL] = -1;
        Assert.True(s.SaveLoadProc(true, 3, false));
        var written = SavedState.Snapshot(s);

        // Without this the live state would already equal the snapshot, and a load that did
        // nothing would pass.
        SavedState.Scramble(s);
        Assert.True(s.SaveLoadProc(false, 3, false));

        Assert.Equal(written, SavedState.Snapshot(s));
        Assert.Equal(-1, s.m_party_sh[3, 2]);
    }
}
