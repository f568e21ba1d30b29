/*
 * Checks two cursors that move between targets: one that tracks the rows of a scrolling list, and
 * one that steps through fixed places by index. The list tests share a fixture whose constructor
 * builds list, cursor, mark and controller; each test adds its rows, steps once so they are live,
 * and calls a reset before asking for moves. Glides are timed against the 0.25 s MoveTime of the
 * shared settings, so a wait of 0.3 s stands for arrival. The index tests build their own places
 * and check the returned index as well as the final position.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The list cursor: glides to pushed rows, follows the scrolling list, lands on a fresh list's top row and swings its mark.</summary>
public sealed class ListCursorTests : IDisposable
{
    readonly ButtonWorld _ui = new();
    readonly GameObject _list;
    readonly RectTransform _cursor;
    readonly RectTransform _mark;
    readonly ButtonItemListControll _ctrl;
    /// <summary>
    /// The controller holds this same object, so a test that changes a field after construction
    /// changes the running cursor's behaviour.
    /// </summary>
    readonly ImageSelectSetting _settings = new() { MoveTime = 0.25f, CorrectPosition = new Vector2(-150, 0) };

    public ListCursorTests()
    {
        _list = Ui.Node(_ui.Canvas, "list", (600, 600));
        // The cursor is a child of the canvas, not of the list, so scrolling the list does not
        // carry it along; the controller has to move it.
        _cursor = Ui.Panel(_ui.Canvas, "cursor", (40, 40), color: Color.White).Rect();
        _mark = Ui.Node(_cursor.GameObject, "mark", (10, 10)).Rect();
        _ctrl = _list.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = _settings;
            c.TrakingTarget = _cursor;
            c.ChildAnimationTarget = _mark;
        });
    }

    ButtonItemList Row(int i, float y) =>
        _ui.Add<ButtonItemList>(
            $"row{i}",
            r =>
            {
                r.ActionType = eButtonActionType.List;
                // This index is what the manager reports as the List event once the row is pushed.
                r.SelectIndex = i;
                r.SeName = AudioName.eSeName.SE00;
            },
            _list,
            y: y
        );

    /// <summary>
    /// The row's position is read at the time of the call, so after a scroll the expected place has
    /// moved too. The correction puts the cursor 150 to the left of the row.
    /// </summary>
    Vector3 Expected(Component row) => row.Transform.Position + new Vector3(_settings.CorrectPosition, 0);

    [Fact]
    public void APushedRowReportsItselfAndTheCursorGlidesThereThenAJumpLandsAtOnce()
    {
        var rows = new[] { Row(0, 200), Row(1, 0), Row(2, -200) };
        _ui.Step();
        _ctrl.ResetData();
        Assert.Equal(Expected(rows[0]), _cursor.Position);

        _ui.ClickOn(rows[2]);
        Assert.Equal(2, _ui.Manager.GetButtonEvent(eButtonActionType.List, false));
        // The push is reported at once while the cursor is still on its way.
        Assert.NotEqual(Expected(rows[2]), _cursor.Position);
        _ui.Wait(0.3f);
        Assert.Equal(Expected(rows[2]), _cursor.Position);

        // The second argument asks for a jump, so the cursor must be there with no step in
        // between.
        _ctrl.RequestMove(rows[1].GetComponent<Image>()!, true);
        Assert.Equal(Expected(rows[1]), _cursor.Position);
    }

    [Fact]
    public void ASecondMoveHalfwayStartsAFreshFullGlideFromWhereTheCursorIs()
    {
        var rows = new[] { Row(0, 200), Row(1, -200) };
        _ui.Step();
        _ctrl.ResetData();
        _ctrl.RequestMove(rows[1].GetComponent<Image>()!, false);
        // 0.12 s is just under half of the 0.25 s glide.
        _ui.Wait(0.12f);
        var halfway = _cursor.Position;

        _ctrl.RequestMove(rows[0].GetComponent<Image>()!, false);
        Assert.Equal(halfway, _cursor.Position);
        _ui.Wait(0.2f);
        // The new glide runs its full 0.25 s, so it is unfinished after 0.2 s and done after 0.3
        // s. If it had only used the 0.13 s left from the first one, the cursor would already have
        // arrived here.
        Assert.NotEqual(Expected(rows[0]), _cursor.Position);
        _ui.Wait(0.1f);
        Assert.Equal(Expected(rows[0]), _cursor.Position);
    }

    [Fact]
    public void TheCursorFollowsTheListAsItScrollsAlsoDuringAGlide()
    {
        var rows = new[] { Row(0, 200), Row(1, -200) };
        _ui.Step();
        _ctrl.ResetData();
        _ctrl.RequestMove(rows[1].GetComponent<Image>()!, false);
        _ui.Wait(0.1f);

        // The list shifts while the glide is under way, so the goal has to be read again as it
        // runs; a goal fixed at the start would leave the cursor 40 too low.
        _list.Rect().AnchoredPosition += new Vector2(0, 40);
        _ui.Wait(0.3f);
        Assert.Equal(Expected(rows[1]), _cursor.Position);

        _list.Rect().AnchoredPosition += new Vector2(0, 40);
        // Once arrived, the cursor catches up with a scroll within a single frame, without a new
        // glide.
        _ui.Step();
        Assert.Equal(Expected(rows[1]), _cursor.Position);
    }

    [Theory]
    [InlineData(new[] { 0f, -100f, -200f }, 0)]
    [InlineData(new[] { 10f, 30f, 30f }, 1)]
    public void AFreshListPutsTheCursorOnItsHighestRowAboveTheOrigin(float[] ys, int expected)
    {
        var rows = ys.Select((y, i) => Row(i, y)).ToArray();
        _ui.Step();

        _ctrl.ResetData();

        Assert.Equal(Expected(rows[expected]), _cursor.Position);
        Assert.True(_ctrl.IsTraking);
    }

    [Fact]
    public void AListWithNoActiveRowHidesTheCursorAndAFilledOneShowsItAgain()
    {
        var row = Row(0, -50);
        // The row exists but is inactive, which must count the same as having no row.
        row.GameObject.SetActive(false);
        _ui.Step();

        _ctrl.ResetData_2();
        Assert.False(_cursor.GameObject.ActiveSelf);

        row.GameObject.SetActive(true);
        _ctrl.ResetData_2();
        Assert.True(_cursor.GameObject.ActiveSelf);
        Assert.Equal(Expected(row), _cursor.Position);
    }

    [Fact]
    public void TheMarkSwingsBetweenRestAndItsVectorAndHoldsWhilePaused()
    {
        _settings.CanChildAnimation = true;
        _settings.ChildAnimationVector = new Vector2(20, 0);
        var rest = _mark.AnchoredPosition;
        _ui.Step();
        // The swing begins at its far end: after one frame the mark already stands the whole 20
        // away from rest.
        Assert.Equal(rest + new Vector2(20, 0), _mark.AnchoredPosition);

        _ui.Wait(0.25f);
        // After a further 0.25 s the mark is near the middle, about 10 from rest, so a pause here
        // cannot be mistaken for either end.
        Assert.InRange(_mark.AnchoredPosition.X - rest.X, 6f, 14f);
        _ctrl.RequestChildAnimationCancel(true);
        var held = _mark.AnchoredPosition;
        _ui.Wait(0.4f);
        Assert.Equal(held, _mark.AnchoredPosition);

        _ctrl.RequestChildAnimationCancel(false);
        _ui.Wait(0.3f);
        Assert.NotEqual(held, _mark.AnchoredPosition);
    }

    [Fact]
    public void WithoutTheSwingTheMarkNeverMoves()
    {
        // Only the vector is set and CanChildAnimation is left alone, so the vector by itself, or
        // lifting a pause, must not start the swing.
        _settings.ChildAnimationVector = new Vector2(20, 0);
        var rest = _mark.AnchoredPosition;
        _ctrl.RequestChildAnimationCancel(false);
        _ui.Wait(0.7f);
        Assert.Equal(rest, _mark.AnchoredPosition);
    }

    [Fact]
    public void AButtonOutsideAListCanBeChosenByKeyWithoutASound()
    {
        var target = _ui.Add<ButtonItemList_NonList>(
            "enemy",
            b =>
            {
                b.ActionType = eButtonActionType.Unique;
                b.UniqueType = eButtonUniqueType.Battle_Enemy_0;
                b.SeName = AudioName.eSeName.SE00;
            },
            _list,
            y: -120
        );
        _ui.Step();

        target.RequestStatePush(false);

        Assert.Equal((int)eButtonUniqueType.Battle_Enemy_0, _ui.Manager.GetButtonEvent(eButtonActionType.Unique, false));
        // The choice is reported before any time passes, but the cursor is given longer than
        // MoveTime to reach the target.
        _ui.Wait(0.3f);
        Assert.Equal(Expected(target), _cursor.Position);
        Assert.Empty(_ui.Sound.Played);
    }

    [Fact]
    public void ADragThatStartsOnARowIsHandedToTheList()
    {
        var row = Row(0, -200);
        var handed = new List<GameObject?>();
        _ui.Step();
        row.SetInitializeDragAction(e => handed.Add(e.PointerPress));

        _ui.Drag(ButtonWorld.CentreOf(row), ButtonWorld.CentreOf(row) + new Vector2(0, 80));

        // The whole drag gives a single hand-over, and the -1 below shows that the row was not
        // also taken as pushed.
        Assert.Single(handed);
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(eButtonActionType.List, false));
    }

    public void Dispose() => _ui.Dispose();

    [Fact]
    public void CursorsWithNoSettingsAssetEachKeepDefaultsOfTheirOwn()
    {
        var first = Ui.Node(_ui.Canvas, "bare1").AddComponent<ButtonItemListControll>();
        var second = Ui.Node(_ui.Canvas, "bare2").AddComponent<ButtonItemListControll>();
        // The default is read from a new settings object, so the test does not depend on its
        // number.
        float untouched = new ImageSelectSetting().MoveTime;

        first.GetAnimData().MoveTime = untouched + 1;

        Assert.Same(first.GetAnimData(), first.GetAnimData());
        // If the two cursors shared one default object, the change made through the first would
        // show up here.
        Assert.Equal(untouched, second.GetAnimData().MoveTime);
        Assert.Same(_settings, _ctrl.GetAnimData());
    }
}

/// <summary>The index cursor of fixed places: wrapping, stopping at the ends, and a limit below the number of places.</summary>
public sealed class ImageSelectTests : IDisposable
{
    readonly ButtonWorld _ui = new();

    ImageSelectAnimation Icons(int count, int at)
    {
        // The places stand 100 apart on X, in index order, so a place's index can be told from its
        // position.
        var targets = Enumerable.Range(0, count).Select(i => Ui.Node(_ui.Canvas, $"t{i}", (10, 10)).At(100 * i, 0).Rect()).ToArray();
        var image = Ui.Node(_ui.Canvas, "cursor", (10, 10))
            .AddComponent<ImageSelectAnimation>(a =>
            {
                a.m_targetRects = targets;
                a.m_now_select_number = at;
            });
        _ui.Step();
        return image;
    }

    [Theory]
    [InlineData(4, 3, 1, true, -1, 0)]
    [InlineData(4, 3, 1, false, -1, 3)]
    [InlineData(4, 0, -1, true, -1, 3)]
    [InlineData(4, 0, -1, false, -1, 0)]
    [InlineData(5, 2, 1, true, 3, 0)]
    [InlineData(4, 1, 6, true, -1, 3)]
    public void StepsWrapOrStopAtTheEnds(int count, int at, int step, bool over, int max, int expected)
    {
        var icons = Icons(count, at);
        // The sign of the step picks the method, and the amount passed is positive either way; the
        // limit only applies to forward steps.
        int got = step >= 0 ? icons.RequestMoveNext(step, over, max) : icons.RequestMovePrev(-step, over);
        Assert.Equal(expected, got);
        // A step stopped at an end leaves the index as it was and must not start a glide.
        Assert.Equal(expected == at, icons.m_stop_coroutine is null);
    }

    [Fact]
    public void TheCursorGlidesToItsPlaceWithItsOffset()
    {
        var icons = Icons(3, 0);
        icons.m_correctAnchor = new Vector2(0, 30);

        icons.RequestMove(2, false, -1);
        _ui.Wait(0.3f);

        var target = icons.m_targetRects![2]!.Position;
        Assert.Equal(target + new Vector3(0, 30, 0), icons.Transform.Position);
    }

    public void Dispose() => _ui.Dispose();
}
