/*
 * Checks the label panel that the debug overlay draws over the game, each test on a new game at
 * the title. The first test switches its lines on by setting the overlay's fields, a component on
 * the root and SetLabelData, then steps frames until the memory text appears. The second puts a
 * throwing line into the panel and shows that each frame reports it while the page still works.
 */
using System.Text.RegularExpressions;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The label panel's frame-rate and memory lines, switched on as the view page does.</summary>
public sealed partial class DebugLabelPanelTests
{
    /// <summary>
    /// Matches text such as 204800KB  200MB, with two spaces between the parts and an optional
    /// fraction in each.
    /// </summary>
    [GeneratedRegex(@"^\d+(\.\d+)?KB  \d+(\.\d+)?MB$")]
    private static partial Regex MemoryText();

    [Fact]
    public void TheMemoryLineReadsTheWorkingSetFromTheSixthFrameAndThePanelShowsWhileALineIsOn()
    {
        using var game = new GameDriver(scene: "debug");
        game.StartAtTitle();
        var overlay = game.Overlay();
        var root = game.Game.Root;
        var panel = DebugOverlayDriver.At(1400, 30);
        // With no line on, the panel must not claim its area of the screen.
        Assert.False(GuiSystem.Of(game.World).IsOver(panel));

        overlay.m_view_fps = true;
        overlay.m_view_fps_ctrl = root.GetComponent<FPSManager>();
        overlay.SetLabelData(true, DebugManager.FPS_STR_LEN);
        overlay.m_view_memory = true;
        overlay.m_view_memory_ctrl = root.AddComponent<UIViewUsedMemory>();
        overlay.SetLabelData(true, DebugManager.MEMORY_STR_LEN);
        // The text stays empty for PROC_INTERVAL frames and is filled by the next one.
        game.Step(UIViewUsedMemory.PROC_INTERVAL);
        Assert.Equal("", overlay.m_view_memory_ctrl.GetMemoryText());
        game.Step();

        string text = overlay.m_view_memory_ctrl.GetMemoryText();
        Assert.Matches(MemoryText(), text);
        long kb = long.Parse(text[..text.IndexOf('K')]);
        // The working set moves between the two readings, so half to double is accepted.
        Assert.InRange(kb, Environment.WorkingSet / 1024 / 2, Environment.WorkingSet / 1024 * 2);
        Assert.True(overlay.m_view_fps_ctrl.IsAlive());
        Assert.True(GuiSystem.Of(game.World).IsOver(panel));
    }

    [Fact]
    public void AFailingLabelLineIsSwallowedAndThePageBelowItStillTakesClicks()
    {
        using var game = new GameDriver(scene: "debug");
        game.StartAtTitle();
        var overlay = game.Overlay();
        using var failures = new OverlayFailures();
        // At index 0 it throws ahead of the lines already there.
        overlay.m_label_lines.Insert(0, _ => throw new InvalidOperationException("a broken line"));
        overlay.SetLabelData(true, DebugManager.FPS_STR_LEN);
        game.OpenByPad().Press(Pad.Circle).Step(2);
        Assert.Equal(DebugManager.TURN_DEBUG_VIEW, overlay.GUIState);

        // Failures logged while the page opened are dropped, so three steps must give exactly
        // three.
        failures.Lines.Clear();
        game.Step(3);
        Assert.Equal(3, failures.Lines.Count);
        Assert.All(failures.Lines, line => Assert.Contains("a broken line", line));
        // The view page's back button lies outside the label panel: it only answers if the panel's area was closed.
        game.ClickBack();
        Assert.Equal(DebugManager.TURN_DEBUG_ON, overlay.GUIState);
        Assert.Empty(game.TakeErrors());
    }
}
