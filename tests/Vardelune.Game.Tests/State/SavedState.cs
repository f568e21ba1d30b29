/*
 * Gives the save tests records with known contents and a way to compare them. Fill writes values
 * into the private half of a record, and a different seed gives a record whose file differs.
 * Snapshot flattens both halves into one byte array, so a test can take it before and after a load
 * and compare the two. The arrays come from the save manager's own layout lists, so the cells
 * follow the order of those lists.
 */
namespace Vardelune.Game.Tests.State;

/// <summary>Records filled with distinct in-range values, and the saved cells of a record as raw bytes to compare.</summary>
static class SavedState
{
    /// <summary>Every private cell with a value that differs from its neighbours and stays in range, in a game that has begun.</summary>
    public static void Fill(SaveDataManager s, int seed = 0)
    {
        // Three words have fixed values because the game gives them a meaning, and the others are
        // 100 + i + seed, so gold, word 5, is 105 with seed 0.
        for (int i = 0; i < 10; i++)
            s.m_user_i[i] =
                i == SaveDataManager.USER_FIRST_PLAY ? 1
                : i == SaveDataManager.USER_MAP_ID ? 0
                : i == SaveDataManager.USER_PLAYER_DIR ? 3
                : 100 + i + seed;
        for (int row = 0; row < 100; row++)
        {
            // Ids run from 0 for weapons, 100 for armour and 200 for rings. Steps of 3 and 7 share
            // no factor with 100, so no armour or ring id repeats, and the last ten weapon rows
            // are left free.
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
            // Fills the whole row first; the lines below then overwrite the columns that must hold
            // sensible values, so they have to stay after this loop.
            for (int c = 0; c < 10; c++)
                s.m_chara_sh[id, c] = (short)(id * 10 + c);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_WEAPON] = (short)(id + 1);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ARMOR] = (short)(id + 20);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_RING] = -1;
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_SKILL_0] = (short)(id + 1);
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_SKILL_1] = -1;
            // Everyone has joined, so the party is one a game could hold.
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
            s.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
            // From character 1 on these values need more than 16 bits, so a cell saved as a short
            // would show up.
            s.m_chara_i[id, 0] = 70000 * id + seed;
        }
        // The id is the first cell of each row, so with seed 0 the party is 0, 4, 8 and 2: no
        // doubles for the loader to mend.
        for (int p = 0; p < 16; p++)
            s.m_party_sh[p / 4, p % 4] = (short)((p + seed) % 10);
        for (int q = 0; q < 400; q++)
            s.m_quest_by[q / 4, q % 4] = (byte)((q + seed) % 2);
        // The literal is larger than int.MaxValue, so both the cast and the product rely on
        // unchecked to wrap. The results use the high bits and the sign as well.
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

    /// <summary>
    /// The second cell runs from -1 to 5 and the third alternates between 0 and 1, so row 13 gets 5
    /// and 1.
    /// </summary>
    static void FillEquip(short[,] rows, int row, int id)
    {
        rows[row, 0] = (short)id;
        rows[row, 1] = (short)(row % 7 - 1);
        rows[row, 2] = (short)(row % 2);
    }

    /// <summary>The flags a record saves: the event manager's, or its own when there is none.</summary>
    static int[] EventFlags(SaveDataManager s) => (int[])SaveDataManager.PrivateLayout[1].Cells(s);

    public static Array[] PrivateArrays(SaveDataManager s) => [.. SaveDataManager.PrivateLayout.Select(section => section.Cells(s))];

    public static Array[] ShareArrays(SaveDataManager s) => [.. SaveDataManager.ShareLayout.Select(section => section.Cells(s))];

    /// <summary>Every saved cell of both halves, with the version words and size tables, as their raw bytes.</summary>
    public static byte[] Snapshot(SaveDataManager s)
    {
        // Tests slice the result by position: the first 42 words are the two versions, the 30
        // private sizes and the 10 shared sizes. Changing this order breaks those slices.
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
            // Copies arrays of any rank and element type as raw memory, so numbers are in the
            // machine's byte order and not the big-endian order of the files.
            Buffer.BlockCopy(part, 0, bytes, at, Buffer.ByteLength(part));
            at += Buffer.ByteLength(part);
        }
        return bytes;
    }

    /// <summary>
    /// Overwrites only the private half; the shared cells, version words and size tables keep their
    /// values.
    /// </summary>
    public static void Scramble(SaveDataManager s)
    {
        foreach (var cells in PrivateArrays(s))
            for (int i = 0; i < cells.Length; i++)
                SetFlat(cells, i, 3);
    }

    /// <summary>
    /// Turns a flat position into one index per dimension, last dimension first. In a table of 100
    /// rows by 3, position 7 gives column 7 % 3 = 1 and row 7 / 3 = 2.
    /// </summary>
    static void SetFlat(Array a, int i, int value)
    {
        var index = new int[a.Rank];
        for (int d = a.Rank - 1, rest = i; d >= 0; d--)
        {
            index[d] = rest % a.GetLength(d);
            rest /= a.GetLength(d);
        }
        // SetValue does not narrow an int to a short or byte, so the value is converted to the
        // element type first.
        a.SetValue(Convert.ChangeType(value, a.GetType().GetElementType()!, System.Globalization.CultureInfo.InvariantCulture), index);
    }
}
