/*
 * Plays the party screen over the built tables and checks what key presses and clicks leave in the
 * save data, the cards and the dialogs. The constructor loads the tables and a first-play save; a
 * test then calls Join to add characters and Open to show the screen, and sends its input through
 * _w. Open hands MainProc to the runner, so the screen moves on as the world steps. The screen's
 * callbacks write to _calls, while Column reads the party back from the save and not from the
 * cards. Locks and other character states are set before Open.
 */
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The party screen played by keys and pointer over the shipped tables: placing, swapping and removing members, its refusals and its end.</summary>
public sealed class PartyScreenTests : IDisposable
{
    readonly MenuWorld _w = new();
    readonly List<string> _calls = new();
    PartyUIController _screen = null!;
    GameObject _canvas = null!;

    public PartyScreenTests()
    {
        string bin = Path.Combine(GameDriver.BuiltAssets(), "Bin");
        // Each file in Bin is read up front under "Bin/" plus its file name, matched by exact
        // case; a path that is not there gives the library's loader null instead of an exception.
        var files = Directory.GetFiles(bin).ToDictionary(f => "Bin/" + Path.GetFileName(f), File.ReadAllBytes, StringComparer.Ordinal);
        var root = _w.World.FindWithTag(Util.SINGLETON_OBJECT_TAG)!;
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => files.GetValueOrDefault(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        foreach (var table in LoadDataManager.Tables)
            _w.Data.LoadDataEvent(table.Name);
        // The save is set up once the tables are loaded. It leaves character 0, Elio, entered and
        // alone in the current party, and Join builds on that.
        _w.Save.Private_AllInitialize(false);
        _w.Save.Private_FirstPlaySetting();
    }

    public void Dispose() => _w.Dispose();

    /// <summary>Characters 1 to n-1 join; those listed also go into the current party after Elio.</summary>
    void Join(int count, params int[] members)
    {
        // Starts at 1 because character 0 is in already, so the count includes Elio: Join(3, 1)
        // gives characters 0, 1 and 2 and a party of 0, 1, -1, -1.
        for (int id = 1; id < count; id++)
            _w.Save.Chara_NewEntry(id);
        foreach (int id in members)
            _w.Save.Party_Entry(id, false);
    }

    /// <summary>
    /// A kind of -1 means the current party and the tests pass other kinds for temporary ones;
    /// askAtEnd decides whether leaving puts a question first.
    /// </summary>
    void Open(int kind = -1, bool askAtEnd = true)
    {
        // A second Open in one test removes the first canvas at once, so two screens never stand
        // side by side. On the first call _canvas is still null, which IsAlive has to accept.
        if (_canvas.IsAlive())
            _w.World.DestroyImmediate(_canvas);
        _canvas = _w.Open(PartyCanvas.TEMPLATE_PATH);
        _screen = _canvas.GetComponent<PartyUIController>()!;
        _screen.Initialize(kind, true, askAtEnd, () => _calls.Add("changed"), () => _calls.Add("end"), false);
        // The lambda reads the _screen field on each frame, so it follows a later Open. It returns
        // true because the runner drops its Proc on false, and MainProc would no longer be called.
        _w.Runner.Proc = () =>
        {
            _screen.MainProc();
            return true;
        };
        _w.Step(2);
    }

    /// <summary>Presses a button and waits out the panels' switch, which takes no input.</summary>
    void PressAndSettle(Pad button) => _w.Press(button).Wait(0.4f);

    /// <summary>
    /// One id for each position in order, with -1 for an empty one; a gap stays in the array, so
    /// comparisons check places as well as members.
    /// </summary>
    int[] Column(int kind = -1) => Enumerable.Range(0, SaveDataManager.PARTY_LENGTH).Select(p => _w.Save.Party_GetID(p, kind)).ToArray();

    /// <summary>
    /// Card names count from 1 while positions, reserve entries and character ids count from 0:
    /// chara_3 in the reserve shows character 2. The objects to click lie under ButtonSpace
    /// instead, with the same chara_ names.
    /// </summary>
    GameObject Card(string panel, int n) => _canvas.Find($"{panel}/window/CharacterSpace/chara_{n}")!;

    static string Text(GameObject card, string path) => card.Find(path)!.GetComponent<Label>()!.Text;

    /// <summary>
    /// Three characters are entered but two are in the party, so the third position shows dashes
    /// and the fourth is hidden. The reserve lists party members too, hence three cards and not
    /// one.
    /// </summary>
    [Fact]
    public void ThreeEnteredCharactersShowThreePositionsAndThreeReserveCards()
    {
        Join(3, 1);
        Open();
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(n => Card("MainSpace", n).ActiveSelf));
        Assert.Equal(3, Enumerable.Range(1, 10).Count(n => Card("BackupSpace", n).ActiveSelf));
        Assert.Equal(["Elio", "Mireille", "----"], Enumerable.Range(1, 3).Select(n => Text(Card("MainSpace", n), "name")));
        Assert.Equal(("Lv. --", "HP -----"), (Text(Card("MainSpace", 3), "level"), Text(Card("MainSpace", 3), "hp")));
        Assert.StartsWith("Lv.", Text(Card("MainSpace", 1), "level"));
        Assert.Matches(@"^HP\d+$", Text(Card("MainSpace", 1), "hp"));
        Assert.Equal(1f, Card("MainSpace", 1).Find("chip")!.GetComponent<RawImage>()!.Color.A);
    }

    /// <summary>The opacity of a panel's gold cursor, or 0 while it is hidden.</summary>
    float CursorAlpha(string panel)
    {
        // The most opaque image stands for the whole cursor, inactive images included, so one at
        // full alpha is enough for 1.
        var cursor = _canvas.Find($"{panel}/window/Cursol")!;
        return cursor.ActiveInHierarchy ? cursor.GetComponentsInChildren<Image>(true).Max(i => i.Color.A) : 0;
    }

    /// <summary>
    /// Goes to the reserve with Circle and back with Cross. Both alphas are compared each time, so
    /// two lit cursors would fail as surely as none.
    /// </summary>
    [Fact]
    public void OnlyThePanelBeingChosenFromShowsACursor()
    {
        Join(3, 1);
        Open();
        Assert.Equal((1f, 0f), (CursorAlpha("MainSpace"), CursorAlpha("BackupSpace")));
        PressAndSettle(Pad.Circle);
        Assert.False(_screen.MainMode);
        Assert.Equal((0f, 1f), (CursorAlpha("MainSpace"), CursorAlpha("BackupSpace")));
        PressAndSettle(Pad.Cross);
        Assert.True(_screen.MainMode);
        Assert.Equal((1f, 0f), (CursorAlpha("MainSpace"), CursorAlpha("BackupSpace")));
    }

    /// <summary>
    /// The party starts as 0, 1, -1, -1 and position 0 is picked. Reserve entry 0 is Elio himself,
    /// who leaves a gap that nobody moves up to fill; entry 1 is already a member, so the two trade
    /// places; entry 2 is outside and takes Elio's place.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { -1, 1, -1, -1 })]
    [InlineData(1, new[] { 1, 0, -1, -1 })]
    [InlineData(2, new[] { 2, 1, -1, -1 })]
    public void PickingTheSameCharacterRemovesOneInThePartySwapsAndAnOutsiderJoins(int reserve, int[] party)
    {
        Join(3, 1);
        Open();
        PressAndSettle(Pad.Circle);
        Assert.False(_screen.MainMode);
        Assert.Equal("Remove", Text(Card("BackupSpace", 1), "header/text"));
        for (int i = 0; i < reserve; i++)
            _w.Push(MenuWorld.Right);
        PressAndSettle(Pad.Circle);
        Assert.Equal(party, Column());
        Assert.True(_screen.MainMode);
        // A removal, a swap and a joining each report exactly one change and no end.
        Assert.Equal(["changed"], _calls);
        Assert.False(Card("BackupSpace", 1).Find("header")!.ActiveSelf);
        Assert.Equal(party[0] == -1 ? "----" : _w.Data.m_chara_s![party[0], 0], Text(Card("MainSpace", 1), "name"));
    }

    [Fact]
    public void TheMouseAloneFillsAnEmptyPositionAndClosesAfterTheQuestion()
    {
        Join(3);
        Open();
        var position = _canvas.Find("MainSpace/window/ButtonSpace/chara_2")!;
        _w.Click(position).Click(position).Wait(0.4f);
        var reserve = _canvas.Find("BackupSpace/window/ButtonSpace/chara_3")!;
        _w.Click(reserve).Click(reserve).Wait(0.4f);
        // chara_2 is position 1 and the reserve's chara_3 is character 2, which gives 0, 2, -1,
        // -1.
        Assert.Equal([0, 2, -1, -1], Column());
        _w.Click(_canvas.Find($"BackSpace/{PartyUIController.BACK_BUTTON_NAME}")!);
        Assert.True(_w.Shows("Is this formation okay?"));
        // Looks for "end" alone, so a "changed" left by the placement does not matter.
        Assert.DoesNotContain("end", _calls);
        _w.Click(_screen.m_dialogBtnDouble!.Find("yes")!);
        Assert.Contains("end", _calls);
    }

    [Fact]
    public void AFixedMemberAndAnInactiveReserveCannotBePlaced()
    {
        Join(3, 1);
        _w.Save.Chara_SetPartyLock(0, true);
        _w.Save.Chara_SetActive(2, false);
        Open();
        Assert.True(Card("MainSpace", 1).Find("header")!.ActiveSelf);
        Assert.Equal("NG", Text(Card("BackupSpace", 3), "header/text"));
        // A plain Press is enough here: the refusal opens a dialog and the panels do not switch.
        // The next Circle closes that dialog.
        _w.Press(Pad.Circle);
        Assert.Equal(PartyUIController.DIALOG_KIND_NOT_EDIT, _screen.DialogKind);
        Assert.True(_w.Shows("Elio cannot be changed."));
        _w.Press(Pad.Circle);
        Assert.False(_screen.DialogOpen);

        _w.Push(MenuWorld.Right);
        PressAndSettle(Pad.Circle);
        // The reserve cursor starts at entry 0 even though position 1 was picked, so two pushes
        // reach entry 2, Bram.
        _w.Push(MenuWorld.Right).Push(MenuWorld.Right).Press(Pad.Circle);
        Assert.True(_w.Shows("Bram cannot be changed."));
        Assert.Equal([0, 1, -1, -1], Column());
        Assert.Empty(_calls);
    }

    [Fact]
    public void ACharacterInAnotherTemporaryPartyIsMarkedAndRefused()
    {
        Join(3);
        _w.Save.Party_TempInitialize(SaveDataManager.PARTY_KIND_SH_ID_TEMP_B, 1);
        // With the party lock off, membership of the other temporary party is what is left to
        // refuse character 1.
        _w.Save.Chara_SetPartyLock(1, false);
        Open(SaveDataManager.PARTY_KIND_SH_ID_TEMP_A);
        Assert.Equal("----", Text(Card("MainSpace", 1), "name"));
        Assert.Equal("NG", Text(Card("BackupSpace", 2), "header/text"));
        PressAndSettle(Pad.Circle);
        _w.Push(MenuWorld.Right).Press(Pad.Circle);
        Assert.Equal(PartyUIController.DIALOG_KIND_NOT_EDIT, _screen.DialogKind);
        Assert.Equal(-1, _w.Save.Party_GetID(0, SaveDataManager.PARTY_KIND_SH_ID_TEMP_A));
    }

    [Fact]
    public void TheLastMemberCannotBeRemovedAndAnEmptyPartyCannotLeave()
    {
        Join(2);
        Open();
        // The first Circle picks Elio's position and the second picks reserve entry 0, Elio again,
        // which would remove him; as the only member he has to stay.
        PressAndSettle(Pad.Circle);
        _w.Press(Pad.Circle);
        Assert.Equal(PartyUIController.DIALOG_KIND_NOT_RELEASE, _screen.DialogKind);
        Assert.True(_w.Shows("You can't remove Elio."));
        _w.Press(Pad.Cross);
        Assert.False(_screen.DialogOpen);
        Assert.Equal([0, -1, -1, -1], Column());

        // Nobody was put into this temporary party, so Cross brings up the demand for one
        // character and reports no end.
        Open(SaveDataManager.PARTY_KIND_SH_ID_TEMP_C);
        _w.Press(Pad.Cross);
        Assert.Equal(PartyUIController.DIALOG_KIND_NEED_ONE_CHARA, _screen.DialogKind);
        Assert.DoesNotContain("end", _calls);
    }

    [Fact]
    public void FromTheMenuBackLeavesAtOnce()
    {
        Join(2);
        Open(askAtEnd: false);
        _w.Press(Pad.Cross);
        Assert.Equal(["end"], _calls);
        Assert.False(_screen.DialogOpen);
    }

    /// <summary>
    /// The cases fit rows of five, 0 to 4 above 5 and 6. Down from 6 wraps to 1 in the same column,
    /// and Up from 1 goes back to 6. Columns 2 and 3 have no second entry, so Up from 2 lands on 0
    /// and Down from 3 on the last entry, 6. Left and Right follow the index and wrap between 0 and
    /// 6.
    /// </summary>
    [Theory]
    [InlineData(6, MenuWorld.Down, 1)]
    [InlineData(6, MenuWorld.Right, 0)]
    [InlineData(1, MenuWorld.Up, 6)]
    [InlineData(2, MenuWorld.Up, 0)]
    [InlineData(0, MenuWorld.Left, 6)]
    [InlineData(3, MenuWorld.Down, 6)]
    public void TheReserveGridWrapsOverSevenEntries(int from, int key, int to)
    {
        Join(7);
        Open();
        PressAndSettle(Pad.Circle);
        for (int i = 0; i < from; i++)
            _w.Push(MenuWorld.Right);
        // Confirms the starting entry first, so a wrong walk there is not taken for a wrong wrap.
        Assert.Equal(from, _screen.BackSelect);
        _w.Push(key);
        Assert.Equal(to, _screen.BackSelect);
    }

    /// <summary>
    /// Empty positions count as stops, and the number shown is the entered characters up to four.
    /// With 2 entered, two pushes right go 0, 1, 0; with 7, one push left goes from 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(2, MenuWorld.Right, 2, 0)]
    [InlineData(2, MenuWorld.Left, 1, 1)]
    [InlineData(7, MenuWorld.Left, 1, 3)]
    [InlineData(7, MenuWorld.Right, 4, 0)]
    public void LeftAndRightWrapOverThePositionsShown(int entered, int key, int pushes, int selected)
    {
        Join(entered);
        Open();
        for (int i = 0; i < pushes; i++)
            _w.Push(key);
        Assert.Equal(selected, _screen.MainSelect);
    }

    [Fact]
    public void TheMenusPartyPageMarksAChangeAndLeavesForTheTopPageAtOnce()
    {
        Join(3);
        var menu = new GameObject(_w.World, "menu").AddComponent<MenuScene>(m => m.m_menu_state = MenuScene.MENU_PARTY);
        _canvas = _w.Open(PartyCanvas.TEMPLATE_PATH);
        // The page's canvas goes into its layer's slot before Party_Initialize runs. This test
        // does not go through Open, so _screen stays null and must not be used here.
        menu.m_canvas_list[MenuScene.GetCanvasLayer(MenuScene.MENU_PARTY)] = _canvas;
        menu.Party_Initialize();
        // Starting from the party page itself makes the later switch to MENU_TOP visible as the
        // page's own request.
        menu.m_menu_next_state = MenuScene.MENU_PARTY;
        _w.Runner.Proc = () =>
        {
            menu.Party_Main();
            return true;
        };
        _w.Step(2);
        Assert.False(_canvas.Find(PartyUIController.FILTER_PATH)!.ActiveSelf);
        _w.Push(MenuWorld.Right);
        PressAndSettle(Pad.Circle);
        _w.Push(MenuWorld.Right);
        PressAndSettle(Pad.Circle);
        Assert.True(menu.m_data_changed);
        // A changed party alone does not leave the page; Cross does, with no question.
        Assert.Equal(MenuScene.MENU_PARTY, menu.m_menu_next_state);
        _w.Press(Pad.Cross);
        Assert.Equal(MenuScene.MENU_TOP, menu.m_menu_next_state);
        menu.Party_Destroy();
    }

    [Fact]
    public void TriangleShowsTheChosenMembersNumbersAndClosesThemAgain()
    {
        Join(2, 1);
        Open();
        _w.Push(MenuWorld.Right).Press(Pad.Triangle);
        Assert.True(_screen.StatusOpen);
        var window = _screen.m_statusSpace!.Find("Window")!;
        var name = window.GetComponentsInChildren<EntryController>().First(e => e.m_id == 0).GetComponent<Label>()!;
        Assert.Equal("Mireille", name.Text);
        // The element's mark and the name, at its own width, stand as one group in the middle of the window.
        var (left, right) = (ThemeWorld.EdgesOf(name.RectTransform.Parent!.GameObject.Rect()).Left, ThemeWorld.EdgesOf(name.RectTransform).Right);
        // The label's box is exactly as wide as its text, so its right edge below is where the
        // name really ends.
        Assert.Equal(name.PreferredWidth, name.RectTransform.Rect.Width, 1);
        Assert.Equal(ThemeWorld.CentreOf(window).X, (left + right) / 2, 1);
        string hp = _w.Save.Chara_GetHPAtMenu(1, true).ToString(System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(
            hp,
            window.GetComponentsInChildren<EntryController>().First(e => e.m_id == PartyUIController.STATUS_HP).GetComponent<Label>()!.Text
        );
        _w.Press(Pad.Triangle);
        Assert.False(_screen.StatusOpen);
        Assert.False(_screen.m_statusSpace.ActiveSelf);

        // By the pointer alone: the status button opens it and the window's own button closes it.
        _w.Click(_w.Tagged(PartyUIController.STATUS_BUTTON_TAG));
        Assert.True(_screen.StatusOpen);
        // Closing only hides the status space, so the window found at the first opening still
        // serves.
        _w.Click(window.Find("buttons/close")!);
        Assert.False(_screen.StatusOpen);
    }
}
