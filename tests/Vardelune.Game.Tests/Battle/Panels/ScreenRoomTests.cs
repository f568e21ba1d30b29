/*
 * Builds a battle in a PanelWorld made with the arguments 2 and 3, turns its UI objects into
 * world-space rectangles and asserts that the command list and back buttons leave the enemy plates
 * and the option button uncovered. Objects are found by canvas tag plus child path, so a renamed
 * child breaks the lookup before any overlap is measured.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Battle.Panels;

/// <summary>The battle's buttons keep off the enemies' name plates and the round option button.</summary>
public sealed class ScreenRoomTests : IDisposable
{
    readonly PanelWorld _w = new(2, 3);

    public void Dispose() => _w.Dispose();

    static Rect WorldRect(GameObject _go)
    {
        Span<Vector2> c = stackalloc Vector2[4];
        // Corners 0 and 2 are opposite ones and serve as minimum and maximum, which describes the
        // object only while it is not rotated.
        _go.Rect().GetWorldCorners(c);
        return Rect.FromMinMax(c[0], c[2]);
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: spans 0 to 10 and 10 to 20 share an edge but do not
    /// overlap.
    /// </summary>
    static bool Overlap(Rect a, Rect b) => a.XMin < b.XMax && b.XMin < a.XMax && a.YMin < b.YMax && b.YMin < a.YMax;

    [Fact]
    public void The_command_list_leaves_every_enemy_plate_of_a_full_row_clear()
    {
        var list = WorldRect(_w.World.FindWithTag(BattleScene.TAG_COMMAND)!.Find("Command")!);
        for (int i = 0; i < _w.Scene.EnemyUIs.Length; i++)
        {
            var plate = WorldRect(_w.Scene.EnemyUIs[i]!.GameObject.Find("Frame")!);
            Assert.False(Overlap(list, plate), $"the command list {list} covers enemy {i}'s plate {plate}");
        }
    }

    [Fact]
    public void The_back_buttons_leave_the_option_button_clear()
    {
        var option = WorldRect(_w.Scene.OptionParentButton!.GameObject);
        var command = WorldRect(_w.World.FindWithTag(BattleScene.TAG_COMMAND)!.Find("Back")!);
        var skill = WorldRect(_w.World.FindWithTag(BattleScene.TAG_SKILL_CANVAS)!.Find("Panel/BackButton")!);
        Assert.False(Overlap(command, option), $"the command list's back button {command} covers the option button {option}");
        Assert.False(Overlap(skill, option), $"the skill list's back button {skill} covers the option button {option}");
    }
}
