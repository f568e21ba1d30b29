using Vardelune.Desktop;
using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

/// <summary>Photographs a battle's first turn as the player sees it: the panels sliding in under the lifting picture, then the list waiting with its command flashing.</summary>
static class FirstTurnShots
{
    const int OPENING = 12;

    /// <summary>Writes DIR/battle-turn-slide-LANG.png, DIR/battle-turn-lifted-LANG.png and DIR/battle-turn-flash-LANG.png.</summary>
    public static int Save(string dir)
    {
        Directory.CreateDirectory(dir);
        foreach (var lang in new[] { "ja", "en" })
        {
            using var game = new GameDriver(lang);
            // The opening tapped through whatever its language, then a fight in the hall.
            game.ClickNewGame();
            game.TapUntil(() => EventManager.Instance!.CheckFlag(OPENING) && game.HandedOver(), "the hall handed over", taps: 3000);
            game.RequestBattle();
            game.StepUntil(() => game.Battle() is { m_turn_state: BattleScene.TURN_COMMAND_INIT }, 3000, "the first orders");
            // Part of the way in, the panels and the list are still moving and the picture is rising.
            var panel = game.Battle()!.PlayerUIs[0]!;
            float hidden = panel.GetPosition().X;
            game.StepUntil(() => panel.GetPosition().X - hidden > 0.4f * (panel.InitPosition.X - hidden), 600, "the panels on their way");
            if (!Shot(game, dir, "battle-turn-slide", lang))
                return Program.Fail("the slide-in could not be drawn");
            var battle = game.Battle()!;
            game.StepUntil(() => battle.m_turn_state == BattleScene.TURN_COMMAND, 600, "the command list");
            game.Step(20);
            if (!Shot(game, dir, "battle-turn-lifted", lang))
                return Program.Fail("the lifted picture could not be drawn");
            // The chosen command pulses; the moment furthest from its resting colour is the one to show.
            var flash = FlashManager.Instance!;
            float Pulse() => Distance(flash.ProcColorList[0], flash.SelfData!.SettingList[0].DefaultColor);
            float strongest = 0f;
            for (int i = 0; i < 120; i++, game.Step())
                strongest = Math.Max(strongest, Pulse());
            game.StepUntil(() => Pulse() >= 0.9f * strongest, 240, "the flash at its strongest");
            if (!Shot(game, dir, "battle-turn-flash", lang))
                return Program.Fail("the flashing command could not be drawn");
        }
        return 0;
    }

    static float Distance(Color _a, Color _b) => Math.Abs(_a.R - _b.R) + Math.Abs(_a.G - _b.G) + Math.Abs(_a.B - _b.B);

    static bool Shot(GameDriver _game, string _dir, string _name, string _lang)
    {
        string file = Path.Combine(_dir, $"{_name}-{_lang}.png");
        if (!FrameCapture.Save(_game.World, file, 1920, 1080))
            return false;
        Console.WriteLine(file);
        return true;
    }
}
