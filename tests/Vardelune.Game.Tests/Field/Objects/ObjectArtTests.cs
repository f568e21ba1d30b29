/*
 * Loads the built assets and checks that the chest and balloon sheets are cut into the pictures
 * the field expects.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field.Objects;

/// <summary>The shipped chest and balloon sheets as the field cuts them.</summary>
public sealed class ObjectArtTests
{
    readonly AssetStore _assets = new(GameDriver.BuiltAssets());

    [Fact]
    public void The_chest_sheet_gives_a_closed_and_an_open_picture_for_every_facing()
    {
        var set = FieldObjectLayout.TreasureSet(_assets)!;

        Assert.Equal(FieldObjectLayout.TREASURE_ANIM_NAME, set.Name);
        Assert.Equal(2, set.Sets.Count);
        // One frame for each facing, so a chest stands still in either state.
        Assert.All(set.Sets, s => Assert.All(Enumerable.Range(0, Facing.Count), f => Assert.Single(s.Frames(f))));
        // Different rectangles show that the closed and open pictures are not the same cut used
        // twice.
        Assert.NotEqual(set.Sets[0].Frames(0)[0].Rect, set.Sets[1].Frames(0)[0].Rect);
    }

    [Fact]
    public void The_balloon_sheet_gives_talk_question_and_exclamation()
    {
        var balloons = FieldObjectLayout.Balloons(_assets);

        Assert.Equal(3, balloons.Length);
        Assert.Equal(TextureFilter.Point, balloons[1].Texture.Filter);
    }
}
