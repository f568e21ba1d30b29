/*
 * Sets story flags, loads the town and compares the map UI group's alpha and interactable state
 * before, during and after one talk. Pad input alone drives the talk.
 */
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A townsman's talk takes the field's buttons and minimap away while the talk box is up, and gives them back after.</summary>
public sealed class TalkHidesFieldUiTests : IDisposable
{
    readonly GameDriver _game = new("en", seed: 3);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_field_ui_fades_out_for_a_townsmans_talk_and_back_in_after_it()
    {
        _game.PlayOpening();
        var events = EventManager.Instance!;
        // The flags go on before the map change, so the town loads with them already set.
        foreach (int flag in new[] { 30, 32, 40, 59 })
            events.ms_EV_EF_ON(flag);
        var field = _game.World.FindObjectOfType<MapScene>()!;
        field.Load_RequestMapChange("T01_ハーロウ", 0, true);
        _game.StepUntil(() => StoryPilot.MapName == "T01_ハーロウ", 600, "Harlow");
        _game.WaitHandedOver();
        var ui = field.m_map_ui_group!;
        Assert.Equal(1f, ui.Alpha);

        _game.WalkTo(14, 21);
        _game.Face(0, -1);
        _game.Press(Pad.Circle);
        _game.WaitForText("Off after the stargazer");
        // Alpha must be exactly 0 next, so the fade has to be over within these 0.3 seconds.
        _game.Wait(0.3f);
        Assert.Equal(0f, ui.Alpha);
        Assert.False(ui.Interactable);

        _game.PlayThrough();
        _game.Wait(0.5f);
        Assert.Equal(1f, ui.Alpha);
        Assert.True(ui.Interactable);
    }
}
