/*
 * Edits bytes in a saved slot file, continues it from the title, and plays on to see that the
 * loaded state really works. It shares the driver, the offsets and the save helpers with the rest
 * of the class. Edits are made inside the ToCommands callback, after Saved has written the slot
 * and before Continue loads it.
 */
using System.Buffers.Binary;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Mended saves played on: the party walks into a battle and wins it; held items count no more than they may.</summary>
public sealed partial class HostileSaveTitleTests
{
    /// <summary>
    /// Byte offset of the material table. A row takes four bytes, a big-endian count then a flag,
    /// so row 4 has its count at 2900 and its flag at 2902.
    /// </summary>
    const int Materials = 2884;
    const int MothDust = 0;
    const int MoonShard = 4;

    static void Short(byte[] file, int offset, short value) => BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(offset), value);

    /// <summary>Walks the cloister's corridor, where foes wander, to and fro until a battle has been fought on the way.</summary>
    void WalkUntilABattleIsFought()
    {
        // The pilot's counters are static, so the walk compares against the value at its start,
        // not against zero.
        int battles = StoryPilot.Battles;
        for (int leg = 0; leg < 40 && StoryPilot.Battles == battles; leg++)
            _game.WalkTo(leg % 2 == 0 ? 32 : 16, 7);
        Assert.True(StoryPilot.Battles > battles, "no battle came while walking the cloister");
    }

    [Fact]
    public void ACrewOfStrangersSavedOffTheMapIsMendedAndWinsItsNextBattle()
    {
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 1);
            Rewrite(
                1,
                f =>
                {
                    Int(f, X, int.MaxValue);
                    Int(f, Y, int.MinValue);
                    // Character 6 is put in the lead without having joined; loading has to put
                    // character 0 back.
                    Short(f, Party, 6);
                }
            );
        });
        ContinueToTheField();
        int defeats = StoryPilot.Defeats;

        WalkUntilABattleIsFought();

        Assert.Equal(defeats, StoryPilot.Defeats);
        Assert.Equal(Cloisters, StoryPilot.MapName);
        Assert.Equal(0, SaveDataManager.Instance!.Party_GetID(0, -1));
        Assert.True(LeaderWalks());
    }

    [Fact]
    public void TreasuresAndMaterialsHeldPastTheirLimitAreCutAndTheirEffectCountsOnce()
    {
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 1);
            Rewrite(
                1,
                f =>
                {
                    foreach (int row in (int[])[MothDust, MoonShard])
                    {
                        Short(f, Materials + 4 * row, 30000);
                        Short(f, Materials + 4 * row + 2, SaveDataManager.MAT_SH_GET_FLG_TYPE_NEW);
                    }
                }
            );
        });
        ContinueToTheField();

        var save = SaveDataManager.Instance!;
        var data = LoadDataManager.Instance!;
        Assert.Equal(
            (data.Material_GetLimitCount(MothDust), data.Material_GetLimitCount(MoonShard)),
            (save.m_material_sh[MothDust, 0], save.m_material_sh[MoonShard, 0])
        );
        // One treasure's table value is expected, however many are held, so the count must not
        // multiply the effect.
        Assert.Equal(
            data.m_material_i![MoonShard, LoadDataManager.MATERIAL_I_EFF_VALUE_2],
            save.ItemEff_GetValue((int)ItemEffData.eItemEffKind.Exp, -1)
        );
    }
}
