using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>In the field, a choice or message box hides the field's own UI while open and stops the party; the caption does neither.</summary>
public sealed class FieldWindowTests : IDisposable
{
    readonly WindowWorld _w = new();
    readonly FakeField _field;

    public FieldWindowTests()
    {
        _w.Manager.GameObject.AddComponent<UserSceneManager>();
        _field = new GameObject(_w.World, "field").AddComponent<FakeField>(f => f.SelfKind = eUserSceneKind.Map);
    }

    public void Dispose() => _w.Dispose();

    [Fact]
    public void AChoiceHidesTheFieldUiUntilItIsMade()
    {
        _w.Manager.Select_Setting(2, ["Yes", "No"], [true, true], 0);
        Assert.Equal(["hide", "stop"], _field.Calls);
        _w.Poll(_w.Manager.Select_Proc);
        _w.Wait(0.4f).Press(Pad.Circle);
        Assert.Equal(["hide", "stop", "show"], _field.Calls);
    }

    [Fact]
    public void AMessageBoxHidesTheFieldUiAndACaptionLeavesIt()
    {
        _w.Manager.Telop_Show("Dawn", 0, 0, 0.2f, 0.1f);
        Assert.Empty(_field.Calls);
        _w.Manager.SysMes_Show(true, "Locked.", 0, "", "", null, null);
        _w.Poll(_w.Manager.SysMes_Proc);
        _w.Wait(0.4f).Press(Pad.Circle);
        Assert.Equal(["hide", "stop", "show"], _field.Calls);
    }

    /// <summary>A field scene that notes what the windows ask of it, and keeps the party as well.</summary>
    public sealed class FakeField : BaseScene, IFieldWindowHost, IPartyStop
    {
        public readonly List<string> Calls = new();

        public void UI_RequestHideProc(bool _fade_skip, bool _input_active_skip) => Calls.Add(!_fade_skip && _input_active_skip ? "hide" : "hide?");

        public void UI_RequestShowProc(bool _fade_skip, bool _input_active_skip) => Calls.Add(!_fade_skip && _input_active_skip ? "show" : "show?");

        public void Player_Stop() => Calls.Add("stop");
    }
}
