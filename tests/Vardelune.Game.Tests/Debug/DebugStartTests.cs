/*
 * Compares a start from the debug scene with an ordinary one. The debug start must load the same
 * shared save data, have the overlay on the game's root before the init scene appears, and show
 * its button at the title; the ordinary start must have neither overlay nor GUI system.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Starting from the debug scene reaches the title with the player's settings and the overlay; an ordinary start has no overlay.</summary>
public sealed class DebugStartTests
{
    [Fact]
    public void TheDebugStartReachesTheTitleWithTheSavedSettingsSlotsAndTheDebugButton()
    {
        string folder = Directory.CreateTempSubdirectory("vardelune-debug-start").FullName;
        try
        {
            // An ordinary start writes the settings. Its block ends before the second game begins,
            // so the two never run together on the same folder.
            using (var first = new GameDriver("ja", dataDir: folder))
            {
                first.StartAtTitle();
                var save = SaveDataManager.Instance!;
                save.Sys_SetTalkSpeed(2);
                save.Sys_SetBgmVolume(30);
                save.Sys_SetSeMute(true);
                save.m_slot_i[2, SaveDataManager.SLOT_I_GOLD] = 4321;
                save.m_slot_i[2, SaveDataManager.SLOT_I_TIME] = 5000;
                // Settings and slot summaries both go into the shared file; without this save the
                // second game would have nothing to read back.
                Assert.True(save.SaveLoadProc(true, Use_SaveDataHeader.SaveDataHeader.FILE_SHARE, false));
            }

            using var game = new GameDriver("ja", scene: "debug", dataDir: folder);
            game.StartAtTitle();
            var loaded = SaveDataManager.Instance!;
            Assert.Equal((2, 30, true), (loaded.Sys_GetTalkSpeed(), loaded.Sys_GetBgmVolume(), loaded.Sys_GetSeMute()));
            Assert.Equal((4321, 5000), (loaded.Slot_GetGold(2), loaded.Slot_GetPlayTime(2)));
            var overlay = game.Game.Root.GetComponent<DebugManager>();
            Assert.True(overlay.IsAlive());
            // The overlay exists but is closed; only its button is on the screen, which the next
            // check finds by position.
            Assert.Equal(DebugManager.TURN_DEBUG_OFF, overlay!.GUIState);
            Assert.True(GuiSystem.Of(game.World).IsOver(DebugOverlayDriver.DebugButton));
        }
        finally
        {
            // The second game is declared inside the try, so it is disposed before this runs and
            // no longer uses the folder being deleted.
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AnOrdinaryStartHasNoDebugTool()
    {
        using var game = new GameDriver();
        game.StartAtTitle();

        Assert.Null(game.World.FindObjectOfType<DebugManager>(includeInactive: true));
        Assert.Null(game.World.GetSystem<GuiSystem>());
    }

    [Fact]
    public void TheOverlayIsThereBeforeTheInitSceneStarts()
    {
        using var game = new GameDriver(scene: "debug");

        game.StepUntil(() => game.World.FindObjectOfType<InitScene>() is not null, 600, "the init scene");

        // Checked at the first step that finds the init scene, with no further step that could let
        // a late overlay slip in.
        Assert.True(game.Game.Root.GetComponent<DebugManager>().IsAlive());
    }
}
