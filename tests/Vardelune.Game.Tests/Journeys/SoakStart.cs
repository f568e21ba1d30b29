using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A place in the story to start random play from: the flags behind it, the party and its level, the map and location.</summary>
public sealed record SoakStart(string Map, int Location, int[] Flags, int[] Party, int Level)
{
    const int MIREILLE = 1;

    /// <summary>The starts across the story, by name: each chapter's own ground with the state the one before leaves, and the hall after the ending.</summary>
    public static readonly IReadOnlyDictionary<string, SoakStart> Story = new Dictionary<string, SoakStart>
    {
        ["harlow"] = new("T01_ハーロウ", 0, [12, 20, 21], [0, 1], 3),
        ["wood"] = new("D02_銀霧の森", 1, [12, 20, 21, 30, 40, 59], [0, 1, 2, 3], 7),
        ["marivelle"] = new("T03_マリヴェル", 0, [12, 20, 21, 30, 40, 59, 60, 64, 66, 89], [0, 1, 2, 3, 4, 5], 10),
        ["tower"] = new("D03_月落ちの塔", 0, [12, 20, 21, 30, 40, 59, 89, 90, 92, 93, 94, 129], [0, 2, 3, 4, 5, 6, 7, 8, 9], 15),
        ["ending"] = new(
            "E00_闇の霊廟_聖櫃の間",
            2,
            [12, 20, 21, 30, 40, 59, 89, 129, 130, 131, 132, 133, 134, 135, 136, 137, 138, ConstantName.FLAG_GAME_CLEAR_1],
            [0, 1, 2, 3, 4, 5, 6, 7, 8, 9],
            17
        ),
    };

    /// <summary>Plays the opening, then sets the flags, party and levels and moves the party onto the start's map.</summary>
    public void Enter(GameDriver game)
    {
        game.PlayOpening();
        var events = EventManager.Instance!;
        foreach (int flag in Flags)
            events.ms_EV_EF_ON(flag);
        if (Flags.Contains(129))
            events.ms_EV_EF_OFF(ConstantName.FLAG_MENU_WARP);
        var save = SaveDataManager.Instance!;
        foreach (int chara in Party)
        {
            if (!save.Chara_CheckEntry(chara))
                save.Chara_NewEntry(chara);
            save.Party_Entry(chara, false);
            save.m_chara_sh[chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)Level;
        }
        if (!Party.Contains(MIREILLE))
            save.Party_RelaseAtCharaID(MIREILLE);
        game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(Map, Location, true);
        game.StepUntil(() => StoryPilot.MapName == Map, 1200, Map);
    }
}
