/*
 * Checks the eight facings, the order of frames in the play modes, and the component that shows a
 * walking or idle sprite for a facing. Facing 0 points down and the numbers go round
 * counter-clockwise in steps of 45 degrees, so 2 is right, 4 up and 6 left. The component tests
 * share MakeWalker, whose idle and walk motions use different frame sets of one sheet. They
 * compare sprites by reference, which proves the exact frame was chosen.
 */
using System.Numerics;

namespace Vardelune.Engine.Tests;

public class DirectionalAnimationTests
{
    [Theory]
    [InlineData(0, 0f, -1f)]
    [InlineData(1, 1f, -1f)]
    [InlineData(2, 1f, 0f)]
    [InlineData(3, 1f, 1f)]
    [InlineData(4, 0f, 1f)]
    [InlineData(5, -1f, 1f)]
    [InlineData(6, -1f, 0f)]
    [InlineData(7, -1f, -1f)]
    public void EachFacingHasItsUnitVectorAndBack(int facing, float x, float y)
    {
        var v = Facing.ToVector(facing);
        Assert.Equal(Vector2.Normalize(new Vector2(x, y)).X, v.X, 5);
        Assert.Equal(Vector2.Normalize(new Vector2(x, y)).Y, v.Y, 5);
        // Tripling the vector shows that only its direction matters, not its length.
        Assert.Equal(facing, Facing.FromVector(new Vector2(x, y) * 3));
    }

    /// <summary>
    /// Neighbouring facings meet at 22.5 degrees, whose tangent is about 0.4142. A ratio of 0.41
    /// therefore stays with the straight direction and 0.42 goes to the diagonal.
    /// </summary>
    [Theory]
    [InlineData(0.41f, -1f, 0)]
    [InlineData(0.42f, -1f, 1)]
    [InlineData(-0.41f, -1f, 0)]
    [InlineData(-0.42f, -1f, 7)]
    [InlineData(-0.01f, 1f, 4)]
    [InlineData(1f, 0.41f, 2)]
    [InlineData(1f, 0.42f, 3)]
    public void FacingBoundariesLieHalfWayBetweenDirections(float x, float y, int facing) =>
        Assert.Equal(facing, Facing.FromVector(new Vector2(x, y)));

    [Fact]
    public void AFacingOutsideTheEightHasNoVector() => Assert.Equal(Vector2.Zero, Facing.ToVector(8));

    /// <summary>
    /// The ping-pong modes do not show an end frame twice in a row, so three frames repeat after
    /// four steps: 0, 1, 2, 1.
    /// </summary>
    [Theory]
    [InlineData(AnimationPlayMode.Normal, new[] { 0, 1, 2, 0, 1, 2, 0 })]
    [InlineData(AnimationPlayMode.Reverse, new[] { 2, 1, 0, 2, 1, 0, 2 })]
    [InlineData(AnimationPlayMode.PingPong, new[] { 0, 1, 2, 1, 0, 1, 2 })]
    [InlineData(AnimationPlayMode.ReversePingPong, new[] { 2, 1, 0, 1, 2, 1, 0 })]
    public void PlayModesOrderTheFrames(AnimationPlayMode mode, int[] expected)
    {
        var frames = Enumerable.Range(0, expected.Length).Select(s => FrameSequence.FrameAt(mode, 3, s));
        Assert.Equal(expected, frames);
        // One frame leaves nothing to bounce between, and any step must still give frame 0.
        Assert.Equal(0, FrameSequence.FrameAt(mode, 1, 5));
    }

    /// <summary>
    /// The sheet is six cells of 4 pixels across and eight down, and three frames a set leave two
    /// sets side by side. Motion 0 plays the first set and motion 1 the second. The tests look at
    /// rects and sprite identity, not at pixels.
    /// </summary>
    static DirectionalAnimation MakeWalker(World world)
    {
        // Two sets of three frames; each cell's red channel tells its column, green its row.
        var sheet = new Texture(6 * 4, 8 * 4, filter: TextureFilter.Point);
        var set = DirectionalAnimationSet.FromSheet("hero", sheet, 4, 4, 3, pixelsPerUnit: 100);
        var owner = new GameObject(world, "hero");
        return owner.AddComponent<DirectionalAnimation>(a =>
        {
            a.Motions[0].Set = set;
            a.Motions[1].Set = set;
            a.Motions[1].SetIndex = 1;
        });
    }

    [Fact]
    public void ASheetIsCutIntoARowPerFacingAndSetsSideBySide()
    {
        var walker = MakeWalker(new World());
        var set = walker.Motions[0].Set!;
        Assert.Equal(2, set.Sets.Count);
        // Set 1 begins at column 3, so its frame 1 is in column 4, at x = 16. Facing 0 is the top
        // row and y counts from the bottom: 32 - 4 = 28. Facing 7 ends at y = 0.
        Assert.Equal(new Rect(16, 28, 4, 4), set.Sets[1].Frames(0)[1].Rect);
        Assert.Equal(new Rect(0, 0, 4, 4), set.Sets[0].Frames(7)[0].Rect);
    }

    [Fact]
    public void SetDirectionWalksTowardAVectorAndIdlesOnZeroKeepingTheFacing()
    {
        var world = new World();
        var walker = MakeWalker(world);
        // Up and to the left is facing 5, and a vector other than zero selects the walk motion.
        walker.SetDirection(new Vector2(-1, 1));
        Assert.Equal((5, DirectionalAnimation.MotionWalk), (walker.Facing, walker.Motion));
        Assert.Same(walker.Motions[1].Frames(5)[0], walker.Renderer.Sprite);
        // Zero has no direction of its own, so the last facing stays and only the motion changes.
        walker.SetDirection(Vector2.Zero);
        Assert.Equal((5, DirectionalAnimation.MotionIdle), (walker.Facing, walker.Motion));
        // The sprite changes at once, without an Advance in between.
        Assert.Same(walker.Motions[0].Frames(5)[0], walker.Renderer.Sprite);
    }

    [Fact]
    public void FramesAdvanceAtTheMotionRateOnlyWhilePlaying()
    {
        var world = new World();
        var walker = MakeWalker(world);
        walker.SetFrameRate(DirectionalAnimation.MotionIdle, 4f);
        // At 4 frames a second a frame lasts 0.25 seconds, so 0.26 passes just one boundary.
        walker.Advance(0.26f);
        Assert.Equal(1, walker.FrameIndex);
        walker.Playing = false;
        // If it were still playing, this second would add four frames and end on frame 2, so an
        // index of 1 shows that the pause holds.
        walker.Advance(1f);
        Assert.Equal(1, walker.FrameIndex);
        Assert.Same(walker.Motions[0].Frames(0)[1], walker.Renderer.Sprite);
    }

    [Fact]
    public void TheSpriteIsAChildSoItScalesApartFromItsOwner()
    {
        var world = new World();
        var walker = MakeWalker(world);
        Assert.Same(walker.Transform, walker.Renderer.Transform.Parent);
        // Scaling the child must leave the owner's scale at one.
        walker.Renderer.Transform.LocalScale = new Vector3(2, 2, 1);
        Assert.Equal(Vector3.One, walker.Transform.LocalScale);
    }
}
