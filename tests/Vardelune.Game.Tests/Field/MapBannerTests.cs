/*
 * Plays the real game through its opening, walks into the cloisters and measures the quest notice
 * once its plate is fully shown. The test compares the label's preferred size with its font size
 * and with the plate, so a longer text, a larger font or a narrower plate can make it fail.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The plates that greet the party in the cloisters after the opening show their whole notice on one line.</summary>
public sealed class MapBannerTests : IDisposable
{
    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_quest_notice_on_entering_the_cloisters_fits_its_plate_on_one_line()
    {
        _game.PlayOpening();
        _game.WalkTo(12, 16);
        var banner = _game.World.FindObjectOfType<MapScene>()!.m_mapTextGroup!;
        var plate = banner.GameObject.Find(MapScene.MAP_TEXT_QUEST_1_PATH)!;
        // All three conditions are needed: the group fades in, and the quest plate inside it must
        // be active as well before its label is measured.
        _game.StepUntil(() => banner.GameObject.ActiveInHierarchy && banner.Alpha >= 1f && plate.ActiveInHierarchy, 1200, "the quest notice");

        var label = plate.Find(MapScene.MAP_TEXT_TEXT_PATH)!.GetComponent<Label>()!;
        Assert.Equal("Quest unlocked!", label.Text);
        // One line is taken as up to 1.6 times the font size, which leaves room for line spacing
        // but not for a second line.
        float oneLine = label.FontSize * 1.6f;
        Assert.True(label.PreferredHeight < oneLine, $"the notice takes {label.PreferredHeight} units of height, more than one line");
        Assert.True(((RectTransform)plate.Transform).SizeDelta.X > label.PreferredWidth, "the plate is narrower than its notice");
    }
}
