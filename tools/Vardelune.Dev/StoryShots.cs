using Vardelune.Desktop;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Photographs every map the story visits, each at a telling place and at the stage of the story the party sees it in.</summary>
static partial class StoryShots
{
    const int OPENING = 12;
    const int WARDEN_DOWN = 21;
    const int HARLOW_DONE = 59;
    const int WOOD_DONE = 89;
    const int CATHEDRAL_DONE = 129;
    const int MIREILLE_BACK = 131;
    const int ENDING_DONE = 138;

    /// <summary>
    /// A place to photograph: the flags the story has set by then, the party, where it arrives and where it walks. A talk shot
    /// checks what stands above the leader after the walk; with no walk, it is the arrival's own scene at its first words.
    /// </summary>
    record Shot(string Name, string Map, int Location, int[] Flags, int[] Party, (int X, int Y)? Walk = null, bool Talk = false);

    static readonly int[] Harlow = [WARDEN_DOWN, 30, 31, 32, 40, HARLOW_DONE];
    static readonly int[] Wood = [.. Harlow, 60, 61, 62, 63, 64, 65, 66, 67, WOOD_DONE];
    static readonly int[] Marivelle = [.. Wood, 90, 91, 92, 93, 94];
    static readonly int[] Tower = [.. Marivelle, 95, 96, CATHEDRAL_DONE, 130];
    static readonly int[] Ending = [.. Tower, MIREILLE_BACK, 132, 133, 134, 135, 136, 137, ENDING_DONE, ConstantName.FLAG_GAME_CLEAR_1];

    static readonly Shot[] Shots =
    [
        new("field-hall", "E00_闇の霊廟_聖櫃の間", 0, [], [0, 1], (12, 11)),
        new("field-talk", "E00_闇の霊廟_聖櫃の間", 1, [], [0, 1], (12, 8), Talk: true),
        new("field-gate", "D01_闇の霊廟_回廊", 2, [], [0, 1]),
        new("field-fields", "F01_月影の野", 1, [WARDEN_DOWN, 31], [0, 1]),
        new("field-harlow", "T01_ハーロウ", 2, Harlow, [0, 1, 2, 3]),
        new("field-inn", "T02_ハーロウ_宿屋", 0, Harlow, [0, 1, 2, 3], (7, 9)),
        new("field-inn-rooms", "T02_ハーロウ_宿屋", 0, Harlow, [0, 1, 2, 3], (19, 7)),
        new("field-wood", "D02_銀霧の森", 0, Wood, [0, 1, 2, 3]),
        new("field-quay", "T03_マリヴェル", 2, Marivelle, [0, 1, 8, 6], (12, 25)),
        new("field-coast", "F01_月影の野", 20, Marivelle, [0, 1, 8, 6]),
        new("field-cathedral", "T04_マリヴェル_大聖堂", 0, Marivelle, [0, 1, 6, 7], (10, 12)),
        new("field-crag", "F01_月影の野", 8, Tower, [0, 2, 7, 9]),
        new("field-tower", "D03_月落ちの塔", 0, Tower, [0, 2, 7, 9]),
        new("field-altar", "D04_月の祭壇", 0, [.. Tower, MIREILLE_BACK], [0, 1, 7, 9], Talk: true),
        new("field-hall-after", "E00_闇の霊廟_聖櫃の間", 2, Ending, [0, 1, 7, 9]),
        new("field-eclipse", "E01_闇の霊廟_蝕の間", 0, Ending, [0, 1, 7, 9]),
    ];

    /// <summary>Writes DIR/field-PLACE-LANG.png for every shot in both languages, and DIR/field-joined-LANG.png.</summary>
    public static int Save(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var lang in new[] { "ja", "en" })
        foreach (var shot in Shots)
        {
            string file = Path.Combine(dir, $"{shot.Name}-{lang}.png");
            if (!Take(shot, lang, file))
                return Program.Fail($"{shot.Name} could not be drawn to {file}");
            Console.WriteLine(file);
        }
        foreach (var lang in new[] { "ja", "en" })
        {
            string file = Path.Combine(dir, $"field-joined-{lang}.png");
            if (!Joined(lang, file))
                return Program.Fail($"the joining could not be drawn to {file}");
            Console.WriteLine(file);
        }
        return 0;
    }

    /// <summary>The opening played to Mireille's joining, its message up over the hall.</summary>
    static bool Joined(string lang, string file)
    {
        using var game = new GameDriver(lang);
        game.ClickNewGame();
        game.StepUntil(() => EventManager.Instance?.TalkWindow is { IsActive: true }, 2400, "the first words");
        game.TapUntil(() => UIManager.Instance!.m_sys_mes_proc, "the joining", taps: 400);
        game.Wait(1f);
        return FrameCapture.Save(game.World, file, 1920, 1080);
    }

    /// <summary>A new game for each shot, so no shot inherits the last one's wanderings.</summary>
    static bool Take(Shot shot, string lang, string file)
    {
        // A game started in the shot's language, as a player's is: its tables and names are read in it once, at the start.
        using var game = new GameDriver(lang);
        NewGame(game);
        var events = EventManager.Instance!;
        foreach (int flag in shot.Flags)
            events.ms_EV_EF_ON(flag);
        Gather(shot.Party);
        var field = game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(shot.Map, shot.Location, true);
        game.StepUntil(() => field.m_load_proc, 120, "the map change");
        if (shot.Talk && shot.Walk is null)
            return Scene(game, file);
        game.WaitHandedOver();
        if (shot.Walk is { } cell)
            game.WalkTo(cell.X, cell.Y);
        return shot.Talk ? Talk(game, file) : Still(game, file);
    }
}
