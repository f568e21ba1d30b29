using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>What the seeded boss fights over the shipped tables share: the battle's talk window, and taking a finished battle down.</summary>
public static class BossBattle
{
    /// <summary>The battle's talk window: its title, its text and the typewriter's holder.</summary>
    public static void TalkWindow(World _world, BattleScene _scene)
    {
        CanvasSystem.Of(_world);
        var canvas = Ui.Canvas(_world, "talk");
        Ui.Node(canvas, "title", (600, 80)).AddComponent<Label>().GameObject.Tag = TALK_TITLE_TAG;
        Ui.Node(canvas, "text", (1400, 300)).AddComponent<Label>().GameObject.Tag = TALK_TEXT_TAG;
        Ui.Node(canvas, "pen", (0, 0)).Tag = TALK_PENSCROLL_TAG;
        _scene.m_talk_canvas = canvas;
    }

    /// <summary>Unlists the battle, destroys it and steps once, so the next seeded fight starts on a clean world.</summary>
    public static void TearDown(World _world, UserSceneManager _scenes, BattleScene _scene)
    {
        _scenes.RemoveList(_scene);
        _world.Destroy(_scene.GameObject);
        _world.Step(1f / 60f);
    }
}
