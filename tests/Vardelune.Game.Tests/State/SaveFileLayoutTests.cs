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

    static IEnumerable<int> Cells(Array a) => a.Cast<object>().Select(Convert.ToInt32);

    [Fact]
    public void TheSharedFileIs412BytesOfVersionSizeTableSettingsAndSummaries()
    {
        var s = _w.Save;
        for (int w = 0; w < 28; w++)
            s.m_sys_i[w] = 1000 + w;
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
        Put(expected, 4, 4, [28, 4, 6, 10, 2, 0, 0, 0, 0, 0]);
        Put(expected, 44, 4, Enumerable.Range(1000, 28));
        Put(expected, 156, 4, Enumerable.Range(0, 24).Select(i => i / 6 * 10 + i % 6 - 5));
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
        Fill(s);
        s.m_user_i[SaveDataManager.USER_GOLD] = 9999999;

        Assert.True(s.SaveLoadProc(true, 2, false));

        var expected = new byte[4864];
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
        Fill(s);
        s.m_party_sh[3, 2] = -1;
        s.m_weapon_sh[7, SaveDataManager.EQUIP_SH_STR_LEVEL] = -1;
        Assert.True(s.SaveLoadProc(true, 3, false));
        var written = Snapshot(s);

        Scramble(s);
        Assert.True(s.SaveLoadProc(false, 3, false));

        Assert.Equal(written, Snapshot(s));
        Assert.Equal(-1, s.m_party_sh[3, 2]);
    }

    /// <summary>Every private cell with a value that differs from its neighbours and stays in range.</summary>
    internal static void Fill(SaveDataManager s, int seed = 0)
    {
        for (int i = 0; i < 10; i++)
            s.m_user_i[i] =
                i == SaveDataManager.USER_MAP_ID ? -1
                : i == SaveDataManager.USER_PLAYER_DIR ? 3
                : 100 + i + seed;
        for (int row = 0; row < 100; row++)
        {
            FillEquip(s.m_weapon_sh, row, row >= 90 ? -1 : (row + seed) % 100);
            FillEquip(s.m_armor_sh, row, 100 + (row * 3 + seed) % 100);
            FillEquip(s.m_ring_sh, row, 200 + (row * 7 + seed) % 100);
        }
        for (int row = 0; row < 200; row++)
        {
            s.m_skill_sh[row, 0] = (short)(row >= 190 ? -1 : (row + seed) % 480);
            s.m_skill_sh[row, 1] = (short)(row % 2);
            s.m_material_sh[row, 0] = (short)(row * 3 + seed);
            s.m_material_sh[row, 1] = (short)(row % 3);
        }
        for (int id = 0; id < 10; id++)
        {
            for (int c = 0; c < 10; c++)
                s.m_chara_sh[id, c] = (short)(id * 10 + c);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_WEAPON] = (short)(id + 1);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ARMOR] = (short)(id + 20);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_RING] = -1;
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_SKILL_0] = (short)(id + 1);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_SKILL_1] = -1;
            s.m_chara_i[id, 0] = 70000 * id + seed;
        }
        for (int p = 0; p < 16; p++)
            s.m_party_sh[p / 4, p % 4] = (short)((p + seed) % 10);
        for (int q = 0; q < 400; q++)
            s.m_quest_by[q / 4, q % 4] = (byte)((q + seed) % 2);
        for (int t = 0; t < 20; t++)
            s.m_treasure_i[t] = unchecked((int)0x9E3779B9 * (t + 1 + seed));
        s.m_achieve_i[0] = 12345 + seed;
        s.m_achieve_i[1] = 999;
        for (int b = 0; b < 45; b++)
            s.m_achieve_bit[b / 15, b % 15] = b * 1234567 + seed;
        for (int row = 0; row < 30; row++)
        {
            s.m_achieve_enemy[row, 0] = (short)(row == 29 ? -1 : row);
            s.m_achieve_enemy[row, 1] = (short)(row * 300 + seed);
            s.m_achieve_skill[row, 0] = (short)(row + 40);
            s.m_achieve_skill[row, 1] = (short)(9999 - row);
        }
        for (int f = 0; f < 30; f++)
            EventFlags(s)[f] = f * 31337 + seed;
    }

    static void FillEquip(short[,] rows, int row, int id)
    {
        rows[row, 0] = (short)id;
        rows[row, 1] = (short)(row % 7 - 1);
        rows[row, 2] = (short)(row % 2);
    }

    static int[] EventFlags(SaveDataManager s) => EventManager.Instance!.m_ef;

    internal static Array[] PrivateArrays(SaveDataManager s) => [.. SaveDataManager.PrivateLayout.Select(section => section.Cells(s))];

    internal static Array[] ShareArrays(SaveDataManager s) => [.. SaveDataManager.ShareLayout.Select(section => section.Cells(s))];

    /// <summary>Every saved cell of both halves, with the version words and size tables, as their raw bytes.</summary>
    internal static byte[] Snapshot(SaveDataManager s)
    {
        Array[] parts =
        [
            new[] { s.m_private_ver, s.m_share_ver },
            s.m_private_size_temp,
            s.m_share_size_temp,
            .. PrivateArrays(s),
            .. ShareArrays(s),
        ];
        var bytes = new byte[parts.Sum(Buffer.ByteLength)];
        int at = 0;
        foreach (var part in parts)
        {
            Buffer.BlockCopy(part, 0, bytes, at, Buffer.ByteLength(part));
            at += Buffer.ByteLength(part);
        }
        return bytes;
    }

    static void Scramble(SaveDataManager s)
    {
        foreach (var cells in PrivateArrays(s))
            for (int i = 0; i < cells.Length; i++)
                SetFlat(cells, i, 3);
    }

    static void SetFlat(Array a, int i, int value)
    {
        var index = new int[a.Rank];
        for (int d = a.Rank - 1, rest = i; d >= 0; d--)
        {
            index[d] = rest % a.GetLength(d);
            rest /= a.GetLength(d);
        }
        a.SetValue(Convert.ChangeType(value, a.GetType().GetElementType()!, System.Globalization.CultureInfo.InvariantCulture), index);
    }
}
