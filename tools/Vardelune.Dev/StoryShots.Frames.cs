using Vardelune.Desktop;
using Vardelune.Game;
using Vardelune.Testing;

namespace Vardelune.Dev;

static partial class StoryShots
{
    /// <summary>New Game from the title by the touch screen, then the opening tapped through whatever its language.</summary>
    static void NewGame(GameDriver game)
    {
        var title = game.StartAtTitle();
        game.StepUntil(() => title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 600, "the caption");
        game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        game.Press(Pad.Circle);
        game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 120, "the commands");
        game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        game.TapUntil(() => EventManager.Instance!.CheckFlag(OPENING) && game.HandedOver(), "the hall handed over", taps: 3000);
    }

    /// <summary>Makes the party the shot's members, in order, as the story has gathered them by then.</summary>
    static void Gather(int[] party)
    {
        var save = SaveDataManager.Instance!;
        for (int position = 0; position < SaveDataManager.PARTY_LENGTH; position++)
            save.Party_Release(position, true, -1);
        foreach (int id in party)
        {
            if (!save.Party_CheckCanEntry(id))
                save.Chara_NewEntry(id);
            save.Party_Entry(id, false);
        }
    }

    /// <summary>The field once the party has stood a moment, the followers caught up and the banner gone.</summary>
    static bool Still(GameDriver game, string file)
    {
        game.Wait(3f);
        return FrameCapture.Save(game.World, file, 1920, 1080);
    }

    /// <summary>Faces what stands above the leader and checks it, then photographs the talk once its words have shown.</summary>
    static bool Talk(GameDriver game, string file)
    {
        game.Face(0, -1);
        game.Press(Pad.Circle);
        return Scene(game, file);
    }

    /// <summary>Waits for the first talk window of a scene, lets its words type out and photographs it.</summary>
    static bool Scene(GameDriver game, string file)
    {
        game.StepUntil(() => EventManager.Instance!.TalkWindow is { IsActive: true }, 1200, "the talk window");
        game.Wait(3f);
        return FrameCapture.Save(game.World, file, 1920, 1080);
    }
}
