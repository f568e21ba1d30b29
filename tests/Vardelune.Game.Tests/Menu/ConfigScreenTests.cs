/*
 * Plays the settings screen on its own canvas, without the menu around it, and compares the save,
 * the audio manager and the shown texts after each input. Open loads the canvas, hands the screen
 * its callbacks, lets the runner call MainProc each frame and returns after the fade. Its fromMenu
 * argument chooses between the two ways in: from the title, the "changed" and "title" callbacks
 * are null. Rows are looked up through ConfigRows, and Button and Touch reach their buttons by
 * group and index.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The settings screen played by keys and pointer: every setting is stored at once, takes effect and survives a restart.</summary>
public sealed class ConfigScreenTests : IDisposable
{
    readonly MenuWorld _w = new();
    /// <summary>
    /// Collects the names of the callbacks the screen has called, in order.
    /// </summary>
    readonly List<string> _calls = new();
    ConfigController _screen = null!;
    GameObject _canvas = null!;

    public void Dispose() => _w.Dispose();

    void Open(bool fromMenu = false)
    {
        // The tab debounce is kept across worlds by frame number; a world of its own starts counting again.
        ButtonTabAnimation.PUSH_PROC_FRAME = -1;
        _canvas = _w.Open(ConfigCanvas.TEMPLATE_PATH);
        _screen = _canvas.GetComponent<ConfigController>()!;
        _screen.Initialize(() => _calls.Add("back"), fromMenu ? () => _calls.Add("changed") : null, fromMenu ? () => _calls.Add("title") : null);
        // The runner must be calling MainProc before the wait below, because the screen is driven
        // from there.
        _w.Runner.Proc = _screen.MainProc;
        _w.StepUntil(() => !_screen.IsFading, 30, "the opening fade");
        _w.Step();
    }

    /// <summary>Scrolls the view so the object is well inside it, as a drag would, then touches it.</summary>
    void Touch(GameObject target)
    {
        var view = target.GetComponentInParent<ScrollRectCustom>()!;
        var content = view.Content!;
        float top = ThemeWorld.EdgesOf(view.GameObject.Rect()).Top;
        float y = ThemeWorld.CentreOf(target).Y;
        // Moves the content so that the target's centre ends 200 below the view's top edge. With
        // the top at 900 and the centre at 500, the content rises by 900 - 200 - 500 = 200 and the
        // centre lands on 700.
        content.AnchoredPosition = new Vector2(content.AnchoredPosition.X, content.AnchoredPosition.Y + (top - 200 - y));
        // The new position needs a frame to take effect before the click is aimed at it.
        _w.Step();
        _w.Click(target);
    }

    /// <summary>
    /// Searches active objects, so the tab that holds the row has to be showing. The action type is
    /// checked too, which leaves out other controllers with the same group and index.
    /// </summary>
    GameObject Button(int group, int index) =>
        _canvas
            .GetComponentsInChildren<ButtonController>()
            .First(b => b.GroupIndex == group && b.SelectIndex == index && b.ActionType == eButtonActionType.Select)
            .GameObject;

    [Fact]
    public void KeysMuteAndUnmuteMusicAndStepItsVolumeAndTheSoundManagerFollows()
    {
        // From 50 a single minus step gives 40, which the audio manager holds as 0.4.
        _w.Save.Sys_SetBgmVolume(50);
        Open();
        // The cursor starts on the music row's mute button; one push right reaches unmute and the
        // next reaches minus.
        _w.Press(Pad.Circle);
        Assert.True(_w.Save.Sys_GetBgmMute());
        Assert.True(_w.Audio.BGM_CheckMute());
        _w.Push(MenuWorld.Right).Press(Pad.Circle);
        Assert.False(_w.Save.Sys_GetBgmMute());
        Assert.False(_w.Audio.BGM_CheckMute());
        _w.Push(MenuWorld.Right).Press(Pad.Circle);
        Assert.Equal(40, _w.Save.Sys_GetBgmVolume());
        Assert.Equal(0.4f, _w.Audio.BGM_GetVolume(), 3);
        Assert.True(_w.Shows("40%"));
    }

    [Theory]
    [InlineData(ConfigRows.UI_KIND_BGM)]
    [InlineData(ConfigRows.UI_KIND_SE)]
    public void EachSoundRowsMutePairMutesItsOwnSoundAndGreysItsOwnBar(int group)
    {
        Open();
        bool music = group == ConfigRows.UI_KIND_BGM;
        _w.Click(Button(group, ConfigController.SELECT_MUTE)).Step();
        // The pairs are (music, effects): for the music row both the save and the audio manager
        // must read (true, false), for the effects row (false, true).
        Assert.Equal((music, !music), (_w.Save.Sys_GetBgmMute(), _w.Save.Sys_GetSeMute()));
        Assert.Equal((music, !music), (_w.Audio.BGM_CheckMute(), _w.Audio.SE_CheckMute()));
        var (muted, other) = music ? ("Bgm", "Se") : ("Se", "Bgm");
        // Greyed is judged by a lower red value than the other bar's, so the test does not depend
        // on exact colours.
        Assert.True(Bar(muted).Color.R < Bar(other).Color.R);
        _w.Click(Button(group, ConfigController.SELECT_SOUND)).Step();
        Assert.False(_w.Save.Sys_GetBgmMute() || _w.Save.Sys_GetSeMute());
        Assert.Equal(Bar("Bgm").Color, Bar("Se").Color);
    }

    Image Bar(string row) => _w.World.FindWithTag($"Menu/Config/Game/Audio/{row}/Bar")!.GetComponent<Image>()!;

    public static TheoryData<int, int> Choices()
    {
        // Builds one case for each option of each row in ConfigRows.Options: a row with two
        // options gives (group, 0) and (group, 1). A row added to that table is tested without a
        // change here.
        var data = new TheoryData<int, int>();
        foreach (var option in ConfigRows.Options)
            for (int i = 0; i < option.OptionIds.Length; i++)
                data.Add(option.Group, i);
        return data;
    }

    [Theory]
    [MemberData(nameof(Choices))]
    public void EveryChoiceIsStoredWhenTouchedAndOnlyItsButtonIsLit(int group, int index)
    {
        var row = ConfigRows.OptionOf(group)!;
        // The row starts on a different choice, 1 when option 0 is tested and 0 otherwise, so the
        // stored value can match only if the touch changed it.
        row.Set(_w.Save, index == 0 ? 1 : 0);
        Open();
        Touch(Button(group, index));
        Assert.Equal(index, row.Get(_w.Save));
        for (int i = 0; i < row.OptionIds.Length; i++)
            Assert.Equal(i == index ? ButtonLook.Command : ConfigRows.Unchosen, Button(group, i).GetComponent<ThemeButton>()!.Look);
    }

    /// <summary>
    /// From 55, plus gives 65 and minus gives 45. At the ends, 100 stays 100 and 0 stays 0.
    /// </summary>
    [Theory]
    [InlineData(ConfigRows.UI_KIND_SE, 100, ConfigController.SELECT_PLUS, 100)]
    [InlineData(ConfigRows.UI_KIND_SE, 0, ConfigController.SELECT_MINUS, 0)]
    [InlineData(ConfigRows.UI_KIND_MINIMAP_ALPHA, 55, ConfigController.SELECT_PLUS, 65)]
    [InlineData(ConfigRows.UI_KIND_PAD_ALPHA, 55, ConfigController.SELECT_MINUS, 45)]
    public void MinusAndPlusStepASliderByTenWithinItsRange(int group, int start, int button, int expected)
    {
        var row = ConfigRows.SliderOf(group)!;
        row.Set(_w.Save, start);
        Open(fromMenu: true);
        // Drops whatever was recorded while opening, so that a "changed" found below comes from
        // the touch.
        _calls.Clear();
        Touch(Button(group, button));
        Assert.Equal(expected, row.Get(_w.Save));
        // The callback is expected just when the value moved; a step against the end of the range
        // reports nothing.
        Assert.Equal(start != expected, _calls.Contains("changed"));
    }

    [Fact]
    public void ASliderValueIsStoredAsAWholePercentage()
    {
        Open();
        // The fraction is cut off, not rounded: 37.9 is stored as 37, where rounding would give
        // 38.
        _w.Tagged(ConfigRows.Sliders[0].SpaceTag).GetComponentInChildren<Slider>()!.Value = 37.9f;
        Assert.Equal(37, _w.Save.Sys_GetBgmVolume());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FromTheTitleTheVeilIsDoubledAndTheTitleRowHidden(bool fromMenu)
    {
        Open(fromMenu);
        // From the menu the filter is fully transparent; from the title it has twice the usual
        // dimmer alpha.
        Assert.Equal(fromMenu ? 0 : 2 * ConfigCanvas.DimmerAlpha, _canvas.Find("BackHideFilter")!.GetComponent<Image>()!.Color.A, 3);
        Assert.Equal(fromMenu, _canvas.Find("Panel/OtherView/Content/title_back")!.ActiveSelf);
    }

    [Theory]
    [InlineData(Pad.L1)]
    [InlineData(Pad.R1)]
    public void EitherShoulderTurnsToTheOtherTabAndBack(Pad shoulder)
    {
        Open();
        Assert.True(_w.Shows("Game Settings"));
        // There are two tabs, so either direction leads to the other one, and the wait lets the
        // turn finish.
        _w.Press(shoulder).Wait(0.5f);
        Assert.True(_w.Shows("Other Settings"));
        Assert.Equal(ConfigController.PROC_KIND_OTHER, _screen.ProcKind);
        Assert.True(_w.Shows("Version " + GameInfo.Version));
        _w.Press(shoulder).Wait(0.5f);
        Assert.True(_w.Shows("Game Settings"));
    }

    [Fact]
    public void TheVersionRowTogglesToTheBuildTimeAndBack()
    {
        Open();
        _w.Press(Pad.R1).Wait(0.5f);
        Touch(Button(ConfigRows.UI_KIND_VERSION, 0));
        Assert.True(_w.Shows(ConfigController.BuildTime()));
        Assert.False(_w.Shows("Version "));
        Touch(Button(ConfigRows.UI_KIND_VERSION, 0));
        Assert.True(_w.Shows("Version " + GameInfo.Version));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheOtherTabHoldsOnlyItsDesktopRowsStackedWithoutAGapWhereTheTitleReturnIsHidden(bool fromMenu)
    {
        Open(fromMenu);
        _w.Press(Pad.R1).Wait(0.5f);
        var other = _screen.m_otherSpace!.Content!.GameObject;
        // Hidden buttons are counted as well, so the title return's group is expected even where
        // its row is not shown.
        var groups = other.GetComponentsInChildren<ButtonController>(includeInactive: true).Select(b => b.GroupIndex).Distinct().Order();
        Assert.Equal([ConfigRows.UI_KIND_TITLE_BACK, ConfigRows.UI_KIND_VERSION, ConfigRows.UI_KIND_LANGUAGE], groups);

        // Rows are the active children that have a label; other children of the content are passed
        // over.
        var rows = other.Transform.Children.Select(c => c.GameObject).Where(r => r.ActiveSelf && r.Find("label") is not null).ToList();
        Assert.Equal(fromMenu ? ["title_back", "version", "language"] : ["version", "language"], rows.Select(r => r.Name));
        float top = ThemeWorld.EdgesOf(other.Rect()).Top;
        var edges = rows.Select(r => ThemeWorld.EdgesOf(r.Rect())).ToList();
        // The first visible row starts one small space below the content's top. A hidden title row
        // that still took up room would push the version row down and fail here.
        Assert.Equal(top - Theme.Space.S, edges[0].Top, 1);
        for (int i = 1; i < edges.Count; i++)
            Assert.Equal(edges[i - 1].Bottom - Theme.Space.S, edges[i].Top, 1);

        // The first row the keys reach is the first one shown: the title return from the menu, the version switch from the title.
        _w.Press(Pad.Circle);
        // The key's effect tells which row had the cursor: the title question, or the build time
        // in place of the version.
        Assert.Equal(fromMenu, _w.Shows("Return to the title?"));
        Assert.Equal(!fromMenu, _w.Shows(ConfigController.BuildTime()));
    }

    /// <summary>A text of the confirmation window, read whether the window is open or not.</summary>
    string CheckText(string tag) => _canvas.GetComponentsInChildren<Label>(includeInactive: true).First(l => l.GameObject.Tag == tag).Text;

    /// <summary>
    /// The tag is on the button's text, so the button to click is its parent.
    /// </summary>
    GameObject CheckButton(string tag) => _w.Tagged(tag).Transform.Parent!.GameObject;

    [Fact]
    public void TheLanguageRowAsksFirstAndOnlyYesKeepsTheChoiceForTheNextStartAndEitherAnswerClearsTheWindow()
    {
        Open();
        _w.Press(Pad.R1).Wait(0.5f);
        // Kept so that Cancel can be checked against the value from before the question.
        int next = _w.Save.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET];
        string[] tags = [ConfigController.CHECK_TEXT_TAG, ConfigController.CHECK_CONFIRM_TAG, ConfigController.CHECK_CANCEL_TAG];

        Touch(Button(ConfigRows.UI_KIND_LANGUAGE, 0));
        Assert.Equal(
            ["Change the game language to Japanese?\n*The language will be changed after restarting the game.", "Change", "Cancel"],
            tags.Select(CheckText)
        );
        _w.Click(CheckButton(ConfigController.CHECK_CANCEL_TAG)).Step();
        Assert.False(_screen.m_checkSpace!.ActiveSelf);
        Assert.Equal(next, _w.Save.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET]);
        // Both answers must empty the three texts as well as hide the window; CheckText can read
        // them while it is closed.
        Assert.All(tags, t => Assert.Equal("", CheckText(t)));

        Touch(Button(ConfigRows.UI_KIND_LANGUAGE, 0));
        Assert.True(_w.Shows("Change the game language to Japanese?"));
        _w.Click(CheckButton(ConfigController.CHECK_CONFIRM_TAG)).Step();
        Assert.False(_screen.m_checkSpace.ActiveSelf);
        // The setting holds the language's number plus one, not the number itself.
        Assert.Equal((int)eLocaleLanguage.JP + 1, _w.Save.m_sys_i[SaveDataManager.SYS_LOCALE_NEXT_PLAY_SET]);
        Assert.All(tags, t => Assert.Equal("", CheckText(t)));
        // The choice waits for the next start: this one goes on in English, with Japanese lit on its row.
        Assert.True(_w.Shows("Other Settings"));
        Assert.Equal(ButtonLook.Command, Button(ConfigRows.UI_KIND_LANGUAGE, 0).GetComponent<ThemeButton>()!.Look);
    }
}
