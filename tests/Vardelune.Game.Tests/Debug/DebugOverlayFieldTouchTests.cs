using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>An open page over the field keeps every press for itself, on its bare margin and bare frame too.</summary>
public sealed class DebugOverlayFieldTouchTests
{
    const int OTHER_BUTTON = 302;
    const int EFFECT_LIST_BUTTON = 201;

    [Fact]
    public void APressOnTheFramesBareMarginOrTheEffectListsBareFrameStartsNoFieldTouch()
    {
        using var game = DebugPageDriver.OnField();
        game.OpenPage(OTHER_BUTTON, DebugManager.TURN_DEBUG_OTHER).PressWidget(EFFECT_LIST_BUTTON);
        Assert.Equal(DebugManager.OTHER_PROC_EFFECT_LIST, game.Overlay().m_other_proc);
        var touch = MultiTouchManager.Instance!;
        var chara = CharacterManager.Instance!;

        // The margin left of the frame, and the band right of the effect list's scroll view.
        foreach (var point in (Vector2[])[DebugOverlayDriver.At(4, 540), DebugOverlayDriver.At(1800, 600)])
        {
            game.Input.Pointer = point;
            game.Input.TouchHeld = true;
            game.Step(3);
            Assert.Equal(0, touch.m_now_touch_count);
            Assert.False(chara.GetMainPlayerTargetMoving());
            game.Input.TouchHeld = false;
            game.Step(2);
            Assert.False(chara.GetMainPlayerTargetMoving());
        }
        Assert.Equal((DebugManager.TURN_DEBUG_OTHER, DebugManager.OTHER_PROC_EFFECT_LIST), (game.Overlay().GUIState, game.Overlay().m_other_proc));
        game.NoErrors();
    }
}
