using Vardelune.Desktop;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Photographs Marivelle as the party finds it: the quay by the smithy, and Lisette at the altar as the party comes up the nave.</summary>
static class HarbourShots
{
    const int ARRIVED = 90;
    const int GUNTHER_JOINED = 93;
    const int LISETTE_JOINED = 94;
    const int STUDY_FOUGHT = 95;
    const int ZALVEN = 3;

    /// <summary>Writes DIR/harbour-LANG.png and DIR/cathedral-LANG.png for both languages.</summary>
    public static int Save(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var lang in new[] { "ja", "en" })
        {
            // The opening is played in English, whose words the driver knows; the maps after it load in the shot's language.
            using var game = new GameDriver("en");
            game.PlayOpening();
            if (lang == "ja")
                LocaleManager.Instance!.m_now_language = eLocaleLanguage.JP;
            EventManager.Instance!.ms_EV_EF_ON(ARRIVED);
            if (!Visit(game, "T03_マリヴェル", (6, 17), Path.Combine(dir, $"harbour-{lang}.png")))
                return Program.Fail("the harbour could not be drawn");
            EventManager.Instance!.ms_EV_EF_ON(GUNTHER_JOINED);
            if (!Visit(game, "T04_マリヴェル_大聖堂", (11, 9), Path.Combine(dir, $"cathedral-{lang}.png"), hymn: true))
                return Program.Fail("the cathedral could not be drawn");
            if (!Study(game, Path.Combine(dir, $"study-{lang}.png")))
                return Program.Fail("the study could not be drawn");
        }
        return 0;
    }

    /// <summary>The study once its acolytes are beaten: the papers read, and Zalven stepping out of the dark to speak.</summary>
    static bool Study(GameDriver game, string file)
    {
        EventManager.Instance!.ms_EV_EF_ON(LISETTE_JOINED);
        EventManager.Instance!.ms_EV_EF_ON(STUDY_FOUGHT);
        game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange("T04_マリヴェル_大聖堂", 1, true);
        game.Step();
        game.StepUntil(() => game.World.FindObjectOfType<MapScene>() is { m_load_proc: false }, 1800, "the study");
        var chars = CharacterManager.Instance!;
        game.TapUntil(() => chars.m_npcList.Any(n => n.GetSelfID() == ZALVEN && n.GameObject.ActiveInHierarchy), "Zalven", 200);
        game.Wait(2.5f);
        bool saved = FrameCapture.Save(game.World, file, 1920, 1080);
        if (saved)
            Console.WriteLine(file);
        game.PlayThrough();
        return saved;
    }

    /// <summary>Takes the party to the map, walks the leader to the cell and photographs it; in the nave, as Lisette first speaks.</summary>
    static bool Visit(GameDriver game, string map, (int X, int Y) cell, string file, bool hymn = false)
    {
        game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(map, 0, true);
        game.Step();
        if (hymn)
        {
            game.StepUntil(() => game.World.FindObjectOfType<MapScene>() is { m_load_proc: false }, 1800, map);
            game.Wait(4f);
            // Past the hymn and Orvan's word, the party walks up the aisle to her.
            game.TapUntil(() => game.LeaderCell() == (11, 9), "the aisle walked", 100);
            game.Wait(2.5f);
        }
        else
        {
            game.WaitHandedOver();
            game.WalkTo(cell.X, cell.Y);
            game.Wait(0.5f);
        }
        bool saved = FrameCapture.Save(game.World, file, 1920, 1080);
        if (saved)
            Console.WriteLine(file);
        if (hymn)
            game.PlayThrough();
        return saved;
    }
}
