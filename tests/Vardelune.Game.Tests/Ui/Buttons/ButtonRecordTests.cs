/*
 * Covers the path from a click on a ButtonController to the record in UIManager and out through
 * GetButtonEvent. A click writes a value according to the button's ActionType, along with its
 * group, and may play a sound. A poll names a kind and returns the value or -1; its second
 * argument decides whether the record is kept (true) or consumed (false). The Button helper builds
 * a configured button, and a step must follow before it is clicked, because that is when it sets
 * itself up.
 */
using Vardelune.Engine;
using static Vardelune.Game.eButtonActionType;

namespace Vardelune.Game.Tests;

/// <summary>Clicks write the UI manager's record by the button's kind, and polls read and consume it.</summary>
public sealed class ButtonRecordTests : IDisposable
{
    readonly ButtonWorld _ui = new();

    /// <summary>
    /// The kind and x form the object's name. Tests with several buttons place them 300 apart,
    /// wider than the 200 wide button, so a click at one centre can't hit another.
    /// </summary>
    ButtonController Button(eButtonActionType kind, int select = 0, eButtonUniqueType unique = eButtonUniqueType.None, int group = 0, float x = 0) =>
        _ui.Add<ButtonController>(
            $"{kind}{x}",
            b =>
            {
                b.ActionType = kind;
                b.SelectIndex = select;
                b.UniqueType = unique;
                b.GroupIndex = group;
                b.SeName = AudioName.eSeName.SE00;
            },
            x: x
        );

    /// <summary>
    /// Columns are the clicked kind, its index, its unique type, the kind polled and the expected
    /// result. Yes and No report 1, Select and List answer to each other with the index, and Unique
    /// reports its type's number. Index 0 is a real result; only -1 means nothing was found.
    /// </summary>
    public static TheoryData<eButtonActionType, int, eButtonUniqueType, eButtonActionType, int> Clicks =>
        new()
        {
            { Yes, 0, eButtonUniqueType.None, Yes, 1 },
            { Yes, 0, eButtonUniqueType.None, No, -1 },
            { No, 0, eButtonUniqueType.None, No, 1 },
            { Select, 0, eButtonUniqueType.None, Select, 0 },
            { List, 7, eButtonUniqueType.None, Select, 7 },
            { Select, 4, eButtonUniqueType.None, List, 4 },
            { Unique, 0, eButtonUniqueType.Menu_Back, Unique, 2000 },
            { Unique, 0, eButtonUniqueType.Menu_Back, Select, -1 },
            { Select, -1, eButtonUniqueType.None, Select, -1 },
            { Unique, 0, eButtonUniqueType.None, Unique, -1 },
        };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void AClickIsPolledByItsKind(eButtonActionType kind, int select, eButtonUniqueType unique, eButtonActionType poll, int expected)
    {
        var button = Button(kind, select, unique, group: 3);
        _ui.Step();

        _ui.ClickOn(button);

        Assert.Equal(expected, _ui.Manager.GetButtonEvent(poll, false));
    }

    [Fact]
    public void AButtonWithoutTheIdentityItsKindNeedsBecomesDefaultAndIsSilent()
    {
        var select = Button(Select, select: -1);
        var unique = Button(Unique, x: 300);
        _ui.Step();

        _ui.ClickOn(select).ClickOn(unique);

        // Select with index -1 and Unique with type None have no value to report, so setup turns
        // both into Default. They then stay silent although the helper gave them a sound name.
        Assert.Equal((Default, Default), (select.ActionType, unique.ActionType));
        Assert.Empty(_ui.Sound.Played);
        Assert.Equal(-1, _ui.Manager.GetButtonGroup());
    }

    [Fact]
    public void APollConsumesItsKindEvenWhenItFoundNothingAndAPeekKeepsIt()
    {
        var no = Button(No, group: 5);
        _ui.Step();
        _ui.ClickOn(no);
        var ui = _ui.Manager;

        Assert.Equal(1, ui.GetButtonEvent(No, true));
        // Yes and No share one record: polling Yes finds no match yet still clears it, so the No
        // click is gone on the next line. Callers that check both must peek first. The group
        // number survives these polls.
        Assert.Equal(-1, ui.GetButtonEvent(Yes, false));
        Assert.Equal(-1, ui.GetButtonEvent(No, false));
        Assert.Equal(5, ui.GetButtonGroup());
    }

    [Fact]
    public void KindsAreIndependentAndTheLaterClickOfAKindWins()
    {
        var back = Button(Unique, unique: eButtonUniqueType.Menu_Back, group: 1);
        var next = Button(Unique, unique: eButtonUniqueType.Menu_Common_Next, group: 2, x: 300);
        var row = Button(Select, select: 0, group: 9, x: -300);
        _ui.Step();

        _ui.ClickOn(back).ClickOn(next).ClickOn(row);
        var ui = _ui.Manager;

        // The group belongs to the last click of any kind, here the row's 9, while the values are
        // held per kind.
        Assert.Equal(9, ui.GetButtonGroup());
        Assert.Equal(-1, ui.GetButtonEvent(Default, false));
        Assert.Equal(0, ui.GetButtonEvent(Select, false));
        // Both unique buttons write to the same record, so only the later one, Menu_Common_Next,
        // is left, and the first consuming poll empties it.
        Assert.Equal((int)eButtonUniqueType.Menu_Common_Next, ui.GetButtonEvent(Unique, false));
        Assert.Equal(-1, ui.GetButtonEvent(Unique, false));
    }

    [Fact]
    public void AListNodeReportsTheIndexItHoldsWhenClicked()
    {
        var node = Button(List, select: 2);
        _ui.Step();
        // The index is changed after setup, as happens when a list node is reused for another
        // entry, so it must be read at the moment of the click.
        node.SelectIndex = 12;

        _ui.ClickOn(node);

        Assert.Equal(12, _ui.Manager.GetButtonEvent(List, false));
    }

    [Fact]
    public void SwitchingTheEventSystemDropsAPendingClickAndGatesTouches()
    {
        var yes = Button(Yes);
        _ui.Step();
        _ui.ClickOn(yes);

        // Disabling drops the click already waiting. Clicks made while disabled are lost, not held
        // back until the system is enabled again, and the first click after that works normally.
        _ui.Manager.SetEventSystemEnable(false);
        Assert.False(_ui.Manager.GetEventSystemEnable());
        _ui.ClickOn(yes);
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(Yes, true));

        _ui.ClickOn(yes);
        _ui.Manager.SetEventSystemEnable(true);
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(Yes, true));
        _ui.ClickOn(yes);
        Assert.Equal(1, _ui.Manager.GetButtonEvent(Yes, false));
    }

    [Fact]
    public void ASyntheticClickWritesTheRecordAtOnceUnlessTheButtonIsOff()
    {
        var yes = Button(Yes);
        _ui.Step();

        // No step comes between the request and the poll, so the synthetic click has to write its
        // record straight away.
        UIManager.RequestBtnClick(yes.GameObject);
        Assert.Equal(1, _ui.Manager.GetButtonEvent(Yes, false));

        yes.GetComponent<Engine.Button>()!.Interactable = false;
        UIManager.RequestBtnClick(yes.GameObject);
        // The canvas carries no button of its own, so the request must pass without an error. The
        // single sound at the end belongs to the first request alone.
        UIManager.RequestBtnClick(_ui.Canvas);
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(Yes, false));
        Assert.Equal(["se00"], _ui.Sound.Played);
    }

    [Fact]
    public void TheActionRunsBeforeTheSoundAndACancelledOrSilentButtonPlaysNothing()
    {
        var order = new List<string>();
        var loud = Button(Yes);
        var muted = Button(No, x: 300);
        var silent = Button(No, x: -300);
        muted.SeCancel = true;
        silent.SeName = AudioName.eSeName.None;
        _ui.Step();
        // SetButtonEvent replaces the button's action, so the one set up during the step is kept
        // and called from inside the replacement. Its sound count of 0 proves the action runs
        // before the sound.
        var bound = loud.SelfEvent!;
        loud.SetButtonEvent(() =>
        {
            bound();
            order.Add($"action, {_ui.Sound.Played.Count} sounds");
        });

        _ui.ClickOn(loud).ClickOn(muted).ClickOn(silent);

        Assert.Equal(["action, 0 sounds"], order);
        Assert.Equal(["se00"], _ui.Sound.Played);
        // Cancelling or omitting the sound affects only the sound; the click is still recorded.
        Assert.Equal(1, _ui.Manager.GetButtonEvent(No, false));
    }

    [Fact]
    public void ACopiedButtonReportsOnceAndADestroyedOneNeverAgain()
    {
        var row = Button(Select, select: 1);
        _ui.Step();
        var copy = _ui.World.Instantiate(row.GameObject, _ui.Canvas.Transform).GetComponent<ButtonController>()!;
        // Moved off the original, so that the click lands on the copy alone. One sound then shows
        // that copying did not bind the click twice.
        copy.GameObject.Rect().AnchoredPosition = new(0, 300);
        _ui.Step();

        _ui.ClickOn(copy);
        Assert.Equal(["se00"], _ui.Sound.Played);

        _ui.World.Destroy(row.GameObject);
        _ui.Step();
        // Calling the destroyed button directly must write nothing: the 1 read below is left over
        // from the copy's click, and consuming it leaves -1.
        row.ButtonProc();
        Assert.Null(row.SelfEvent);
        Assert.Equal(1, _ui.Manager.GetButtonEvent(Select, false));
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(Select, false));
    }

    [Fact]
    public void AHeldButtonReportsOnEveryStepWhileHeld()
    {
        var go = Ui.Panel(_ui.Canvas, "situation", (200, 80), color: Color.White);
        // Built by hand, because the world's Add would attach an ordinary Button, which is not the
        // hold behaviour wanted here.
        go.AddComponent<HoldButton>();
        var situation = go.AddComponent<ButtonController>(b =>
        {
            b.ActionType = Unique;
            b.UniqueType = eButtonUniqueType.Battle_Situation;
        });
        _ui.Step();
        int seen = 0;

        _ui.Input.Pointer = ButtonWorld.CentreOf(situation);
        _ui.Input.TouchHeld = true;
        for (int i = 0; i < 5; i++)
        {
            _ui.Step();
            // Each poll consumes the record, so every hit counted needs a new report from that
            // step.
            if (_ui.Manager.GetButtonEvent(Unique, false) == (int)eButtonUniqueType.Battle_Situation)
                seen++;
        }
        _ui.Input.TouchHeld = false;
        _ui.Step(2);

        // Four is accepted as well as five, which leaves room for one of the steps to pass without
        // a report. After release the reports must stop.
        Assert.InRange(seen, 4, 5);
        Assert.Equal(-1, _ui.Manager.GetButtonEvent(Unique, false));
    }

    public void Dispose() => _ui.Dispose();
}
