/*
 * Runs two games one after the other on the same data folder: the first changes settings by input,
 * the second checks that they were kept. ToSettings opens the settings screen from the title and
 * waits out its fade, and Touch scrolls to a row before clicking it. The first game has to be
 * disposed before the second starts, and the folder is deleted last.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Settings changed from the title's settings command, played by input, are there when the game starts again.</summary>
public sealed class SettingsRestartJourneyTests
{
    static TitleScene ToSettings(GameDriver game)
    {
        var title = game.StartAtTitleCommands();
        // The tab debounce counts frames across games; a game of its own starts counting again.
        ButtonTabAnimation.PUSH_PROC_FRAME = -1;
        game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/option")!);
        game.StepUntil(() => title.m_config_proc, 60, "the settings screen");
        var screen = title.m_config_ctrl!;
        game.StepUntil(() => !screen.IsFading, 60, "the opening fade").Step();
        return title;
    }

    /// <summary>Scrolls the view so the button is well inside it, as a drag would, then touches it.</summary>
    static void Touch(GameDriver game, GameObject canvas, int group, int index)
    {
        // Group is the settings row and index the choice in it; First throws if no select button
        // has both.
        var target = canvas
            .GetComponentsInChildren<ButtonController>()
            .First(b => b.GroupIndex == group && b.SelectIndex == index && b.ActionType == eButtonActionType.Select)
            .GameObject;
        var view = target.GetComponentInParent<ScrollRectCustom>()!;
        var content = view.Content!;
        float top = ThemeWorld.EdgesOf(view.GameObject.Rect()).Top;
        float y = ThemeWorld.CentreOf(target).Y;
        // Moves the content so the button's centre lies 200 below the view's top. With the top at
        // 500 and the button at 100, the content rises by 200 and the button ends at 300.
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, content.AnchoredPosition.Y + (top - 200 - y));
        game.Step();
        game.Click(target);
    }

    [Fact]
    public void SettingsAndTheNextLanguageSurviveARestart()
    {
        string folder = Directory.CreateTempSubdirectory("vardelune-restart").FullName;
        try
        {
            using (var first = new GameDriver("ja", dataDir: folder))
            {
                var title = ToSettings(first);
                var canvas = title.m_config_obj!;
                Touch(first, canvas, ConfigRows.UI_KIND_TALK_SPEED, 2);
                Touch(first, canvas, ConfigRows.UI_KIND_SE, ConfigController.SELECT_MUTE);
                first.Press(Pad.R1).Wait(0.5f);
                Touch(first, canvas, ConfigRows.UI_KIND_LANGUAGE, 1);
                first.WaitForText("に変更してもよろしいですか");
                first.Click(first.World.FindWithTag(ConfigController.CHECK_CONFIRM_TAG)!.Transform.Parent!.GameObject);
                // The confirmed language is only stored for the next start, so the running game
                // must still be in Japanese; the second game then reports English.
                Assert.Equal(eLocaleLanguage.JP, LocaleManager.CurrentLanguage);
                first.Press(Pad.Cross).StepUntil(() => !title.m_config_proc, 60, "the title again");
            }

            // Disposed as the try block ends, before the finally block deletes the folder it uses.
            using var second = new GameDriver("ja", dataDir: folder);
            second.StartAtTitle();
            var save = SaveDataManager.Instance!;
            Assert.Equal((2, true), (save.Sys_GetTalkSpeed(), save.Sys_GetSeMute()));
            Assert.Equal(eLocaleLanguage.EN, LocaleManager.CurrentLanguage);
            second.WaitForText("～ START ～", 300);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
