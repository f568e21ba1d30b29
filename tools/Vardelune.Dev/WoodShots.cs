using Vardelune.Desktop;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Photographs the Silvermist Wood: the misty crossroads as the party arrives, and the village once the mist has lifted.</summary>
static class WoodShots
{
    const string WOOD = "D02_銀霧の森";

    /// <summary>Writes DIR/wood-mist-LANG.png and DIR/wood-village-LANG.png.</summary>
    public static int Save(string dir)
    {
        foreach (var lang in new[] { "ja", "en" })
        {
            // The opening is played in English, then the language turned, as a player may do in the settings.
            using var game = new GameDriver("en");
            game.PlayOpening();
            LocaleManager.Instance!.m_now_language = lang == "ja" ? eLocaleLanguage.JP : eLocaleLanguage.EN;
            JpnHyphenation.CURRENT_ENGLISH = lang != "ja";
            var events = EventManager.Instance!;
            // Past the arrival's words, with the sign still unread, so the false ways keep their mist.
            foreach (int flag in new[] { 20, 21, 30, 40, 59, 60 })
                events.ms_EV_EF_ON(flag);
            if (!Visit(game, 1, Path.Combine(dir, $"wood-mist-{lang}.png")))
                return Program.Fail("the wood could not be drawn");
            foreach (int flag in new[] { 61, 62, 63, 64, 65, 66, 67 })
                events.ms_EV_EF_ON(flag);
            if (!Visit(game, 2, Path.Combine(dir, $"wood-village-{lang}.png")))
                return Program.Fail("the village could not be drawn");
        }
        return 0;
    }

    static bool Visit(GameDriver game, int location, string file)
    {
        var field = game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange(WOOD, location, false);
        game.StepUntil(() => field.m_load_proc, 120, "the map change");
        game.WaitHandedOver();
        game.Wait(3f);
        bool saved = FrameCapture.Save(game.World, file, 1920, 1080);
        if (saved)
            Console.WriteLine(file);
        return saved;
    }
}
