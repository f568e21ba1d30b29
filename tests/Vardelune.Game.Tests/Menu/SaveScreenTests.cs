/*
 * Drives the save and load slot screen with simulated keys and clicks, then checks its texts, its
 * callbacks and the files on disk. Play fills the live save data, SaveSlot also writes it to a
 * file, and Open builds the screen and hooks its MainProc to the runner, so data that the screen
 * must show on opening has to be prepared before Open. The callbacks passed in Open append words
 * to one shared list, which shows both what the screen reported and what it held back. Slot cards
 * count from zero, while the slot files used here are numbered one higher than their card.
 */
using Vardelune.Engine;
using Vardelune.Testing;
using static Vardelune.Game.SaveDataManager;

namespace Vardelune.Game.Tests;

/// <summary>The slot screen played by keys and pointer: selecting, saving, loading, the failures it tells and the carry-over choice.</summary>
public sealed class SaveScreenTests : IDisposable
{
    readonly MenuWorld _w = new();
    /// <summary>
    /// Each callback leaves one entry with its argument, such as "load 3", so comparing the whole
    /// list also catches a callback that fires twice or too early.
    /// </summary>
    readonly List<string> _calls = new();
    /// <summary>
    /// Stays null until Open has run, so a test must call Open before it reads the screen.
    /// </summary>
    SaveUIController _screen = null!;

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Builds the screen from its template and runs its MainProc through the runner. With newGame
    /// false the last callback is passed as null, which is how a test withholds the carry-over
    /// choice. The two steps at the end let the screen run before a test sends its first input.
    /// </summary>
    void Open(bool load, int backKind = SaveUIController.BACK_BTN_KIND_NONE, bool newGame = true)
    {
        var canvas = _w.Open(SaveCanvas.TEMPLATE_PATH);
        _screen = canvas.GetComponent<SaveUIController>()!;
        _screen.Initialize(load, backKind, () => _calls.Add("end"), f => _calls.Add($"load {f}"), newGame ? f => _calls.Add($"new {f}") : null);
        _w.Runner.Proc = () =>
        {
            _screen.MainProc();
            return true;
        };
        _w.Step(2);
    }

    /// <summary>A playthrough of one character at level 7 in map 3, with 12,345 gold and 1 h 2 min 3 s played.</summary>
    void Play()
    {
        _w.Save.Private_AllInitialize(false);
        _w.Save.m_user_i[USER_FIRST_PLAY] = 1;
        _w.Save.m_chara_sh[0, CHARA_KIND_SH_ENTRY] = 1;
        // Party position 0 holds character 0. No other position is filled here, which is why the
        // saving test expects a visible chip at position 0 and a fully transparent one at position
        // 1.
        _w.Save.m_party_sh[0, PARTY_KIND_SH_ID] = 0;
        _w.Save.m_chara_sh[0, CHARA_KIND_SH_ACTIVE] = 1;
        _w.Save.m_chara_sh[0, CHARA_KIND_SH_LEVEL] = 7;
        _w.Save.m_user_i[USER_MAP_ID] = 3;
        _w.Save.m_user_i[USER_GOLD] = 12345;
        // 3723 seconds are 1 × 3600 + 2 × 60 + 3, shown on the card as 1:02:03.
        _w.Save.m_user_i[USER_PLAY_TIME] = 3723;
        // Map texts are kept in table order: map 3's rows sit after map 5's, and its plain one follows its flagged one.
        _w.Data.m_map_text_i = new int[,]
        {
            { 5, 0 },
            { 3, 300 },
            { 3, 0 },
        };
        // These names match the rows above one for one. A lookup that took the first row of map 3
        // would give "Crypt, sealed", and one that used 3 as a row number would run past the end;
        // the expected "Moonlit Crypt" needs both the map and the 0 beside it to match.
        _w.Data.m_map_text_s = ["Harbour", "Crypt, sealed", "Moonlit Crypt"];
    }

    /// <summary>
    /// Takes a file number, not a card index: the file behind card 1 is FileOf(2).
    /// </summary>
    static string FileOf(int number) => Util.GetDataFileName(SaveDataManager.CreateSaveDataFileName(number));

    /// <summary>
    /// The index is also the number the screen prints, so card 1 is "Slot 1", kept in file 2, and
    /// card 2 is kept in file 3.
    /// </summary>
    GameObject SlotCard(int slot) => _w.Tagged(SaveUIController.SLOT_TAGS[slot]);

    /// <summary>
    /// A path missing from the card throws here instead of failing an assertion, so a renamed child
    /// shows up as a null reference.
    /// </summary>
    static string TextAt(GameObject card, string path) => card.Find(path)!.GetComponent<Label>()!.Text;

    static float ChipAlpha(GameObject card, int position) => card.Find($"CharSpace/chara{position}/chip")!.GetComponent<RawImage>()!.Color.A;

    [Fact]
    public void TheCachedTemplateCopiesIntoARootCanvasWhoseScreenPointsIntoTheCopy()
    {
        var canvas = _w.Open(SaveCanvas.TEMPLATE_PATH);
        var screen = canvas.GetComponent<SaveUIController>()!;
        Assert.True(canvas.GetComponent<Canvas>()!.IsRoot);
        // A reference that still pointed into the cached template would be a different object from
        // the "Main" found under the copy, and the screen would then change the template instead
        // of what is shown.
        Assert.Same(canvas.Find("Main"), screen.m_canvas);
        Assert.NotSame(_w.Assets.Load<LoadTemplateOnly>(SaveCanvas.TEMPLATE_PATH)!.m_obj, canvas);
    }

    /// <summary>
    /// The first push lands on slot 1 whichever way it goes. From there the selection wraps at both
    /// ends: down, up, up runs 1, 0, 3, and four downs run 1, 2, 3, 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "up" }, 1)]
    [InlineData(new[] { "down" }, 1)]
    [InlineData(new[] { "down", "up", "up" }, 3)]
    [InlineData(new[] { "down", "down", "down", "down" }, 0)]
    public void UpAndDownSelectRoundTheFourSlots(string[] keys, int selected)
    {
        Open(load: false);
        foreach (var key in keys)
            _w.Push(key == "up" ? MenuWorld.Up : MenuWorld.Down);
        Assert.Equal(selected, _screen.SelectSlot);
    }

    [Fact]
    public void SavingIntoAnEmptySlotByKeysAsksThenShowsPlaceGoldTimeAndChips()
    {
        Play();
        Open(load: false);
        _w.Push(MenuWorld.Down);
        _w.Press(Pad.Circle);
        Assert.True(_w.Shows("Save to Slot 1?"));
        // The card is still blank while the question is open, so the texts checked further down
        // can come only from the confirmed save.
        Assert.Empty(TextAt(SlotCard(1), SaveUIController.PLACE_PATH));
        _w.Press(Pad.Circle);
        Assert.True(File.Exists(Util.GetDataFileName(SaveDataManager.CreateSaveDataFileName(2))));
        var card = SlotCard(1);
        Assert.Equal("Moonlit Crypt", TextAt(card, SaveUIController.PLACE_PATH));
        Assert.Equal("12,345", TextAt(card, SaveUIController.GOLD_PATH));
        Assert.Equal("1:02:03", TextAt(card, SaveUIController.TIME_PATH));
        Assert.Equal("Lv.7", TextAt(card, "CharSpace/chara0/Level"));
        Assert.Equal(1, ChipAlpha(card, 0));
        Assert.Equal(0, ChipAlpha(card, 1));
        var chip = card.Find("CharSpace/chara0/chip")!.GetComponent<RawImage>()!;
        Assert.True(chip.Texture.IsAlive());
        // The chip is animated by shifting its texture rectangle, so a different X after 0.2
        // seconds shows that the new card's animation is running.
        float before = chip.UvRect.X;
        _w.Wait(0.2f);
        Assert.NotEqual(before, chip.UvRect.X);
        Assert.False(_w.Shows("could not be saved"));
    }

    [Fact]
    public void AFailedSaveIsToldAndTheSlotKeepsItsOldSummary()
    {
        Play();
        Open(load: false);
        _w.Push(MenuWorld.Down).Press(Pad.Circle);
        // A data folder under a plain file cannot be created, so the write fails.
        string blocker = Path.Combine(_w.Folder, "not-a-folder");
        File.WriteAllText(blocker, "");
        // The path is switched after the question has opened and before it is answered, so the
        // screen opens normally and the bad folder is met by the confirmed write.
        Util.m_ApplicationPersistentDataPath = Path.Combine(blocker, "saves");
        _w.Press(Pad.Circle);
        Assert.True(_w.Shows("The game could not be saved."));
        // The live data holds 12,345 gold by now, so an empty text shows that the card was not
        // filled from memory after the failed write.
        Assert.Empty(TextAt(SlotCard(1), SaveUIController.GOLD_PATH));
        _w.Press(Pad.Circle);
        Assert.False(_w.Shows("could not be saved"));
    }

    /// <summary>
    /// Expects a file number, so 2 fills card 1. The result is asserted at once, so a failed
    /// preparation is not mistaken for a fault of the screen.
    /// </summary>
    void SaveSlot(int file)
    {
        Play();
        Assert.True(_w.Save.SaveLoadProc(true, file, false));
    }

    /// <summary>
    /// Saving over a slot writes both the slot's own file and file 0, and either write can fail
    /// alone. With file 2 refused the old data stays and the card shows 12,345; with file 0 refused
    /// the slot file already holds the new data and the card shows 999.
    /// </summary>
    [Theory]
    [InlineData(2, "The slot keeps its earlier data.", "12,345")]
    [InlineData(0, "the slot may show its earlier summary.", "999")]
    public void OverAFilledSlotAFailedWriteTellsWhichHalfWasLostAndTheCardShowsWhatTheSlotFileHolds(int refusedFile, string notice, string gold)
    {
        SaveSlot(2);
        Assert.True(_w.Save.SaveLoadProc(true, 0, false));
        byte[] before = File.ReadAllBytes(FileOf(2));
        Open(load: false);
        // Changed after the screen has opened, so 999 can reach the card only through the save
        // that follows.
        _w.Save.m_user_i[USER_GOLD] = 999;
        // A folder where the write's temporary file must go refuses that one file and leaves the rest of the folder writable.
        Directory.CreateDirectory(FileOf(refusedFile) + ".tmp");
        _w.Push(MenuWorld.Down).Press(Pad.Circle);
        Assert.True(_w.Shows("Okay to overwrite this?"));
        _w.Press(Pad.Circle);

        Assert.True(_w.Shows(notice), string.Join(" / ", _w.ShownTexts()));
        Assert.Equal(gold, TextAt(SlotCard(1), SaveUIController.GOLD_PATH));
        // The bytes must be unchanged when the slot file was refused, and must differ when file 0
        // was refused, because the slot file was then rewritten with 999 gold.
        Assert.Equal(refusedFile == 2, before.SequenceEqual(File.ReadAllBytes(FileOf(2))));
    }

    /// <summary>
    /// The first tap only selects the card and the second opens the question, which repeats the
    /// slot's summary. The callback receives the file number, so card 2 reports "load 3".
    /// </summary>
    [Fact]
    public void LoadingTakesTwoTapsAndAConfirmationAndNamesTheFile()
    {
        SaveSlot(3);
        Open(load: true);
        _w.Click(SlotCard(2));
        Assert.Empty(_calls);
        _w.Click(SlotCard(2));
        Assert.True(_w.Shows("Okay to load this?"));
        Assert.Equal("12,345", TextAt(_w.Tagged(SaveUIController.CHECK_SLOT_TAG), SaveUIController.GOLD_PATH));
        _w.Click(_w.Tagged(SaveUIController.CHECK_SLOT_TAG).Transform.Parent!.Find("ButtonSpace/overwrite")!.GameObject);
        Assert.Equal(["load 3"], _calls);
    }

    [Theory]
    [InlineData(new byte[] { 1, 2, 3 })]
    [InlineData(new byte[0])]
    public void AnUnreadableSlotIsNotLoadedAndTheScreenSaysSo(byte[] file)
    {
        SaveSlot(2);
        // The file is damaged after a good save, so the slot is taken as filled and the failure
        // comes from its content: three stray bytes in one case, no bytes at all in the other.
        File.WriteAllBytes(Util.GetDataFileName(SaveDataManager.CreateSaveDataFileName(2)), file);
        Open(load: true);
        _w.Push(MenuWorld.Down).Press(Pad.Circle).Press(Pad.Circle);
        Assert.True(_w.Shows("This save data cannot be read."));
        Assert.Empty(_calls);
        _w.Press(Pad.Cross);
        Assert.False(_w.Shows("cannot be read"));
        // Still empty after Cross, so closing the notice neither loads the slot nor leaves the
        // screen, which would have added "end".
        Assert.Empty(_calls);
    }

    [Fact]
    public void LoadingAnEmptySlotOnlySaysThereIsNothing()
    {
        Open(load: true);
        _w.Push(MenuWorld.Down).Press(Pad.Circle);
        Assert.True(_w.Shows("No saved data exists."));
        _w.Press(Pad.Circle);
        Assert.False(_w.Shows("No saved data exists."));
        Assert.Empty(_calls);
    }

    /// <summary>
    /// Without a question, Cross ends the screen at once. With either question, a second Cross only
    /// takes the question away, and the screen ends after Cross and then Circle, reporting "end"
    /// exactly once.
    /// </summary>
    [Theory]
    [InlineData(SaveUIController.BACK_BTN_KIND_NONE, "Okay to close the save screen?", new[] { "end" })]
    [InlineData(SaveUIController.BACK_BTN_KIND_CLOSE_CHECK, "Okay to close the save screen?", new string[0])]
    [InlineData(SaveUIController.BACK_BTN_KIND_GOTO_TITLE, "Okay to return to the title?", new string[0])]
    public void BackLeavesAtOnceOrAsksFirst(int kind, string question, string[] calls)
    {
        Open(load: false, kind);
        _w.Press(Pad.Cross);
        Assert.Equal(calls, _calls);
        Assert.Equal(kind != SaveUIController.BACK_BTN_KIND_NONE, _w.Shows(question));
        if (kind == SaveUIController.BACK_BTN_KIND_NONE)
            return;
        _w.Press(Pad.Cross);
        Assert.False(_w.Shows(question));
        _w.Press(Pad.Cross).Press(Pad.Circle);
        Assert.Equal(["end"], _calls);
    }

    [Theory]
    [InlineData(SLOT_CLEAR_KIND_NONE)]
    [InlineData(SLOT_CLEAR_KIND_CLEAR_1)]
    [InlineData(SLOT_CLEAR_KIND_CLEAR_2)]
    public void AClearedSlotWearsSilverStarsForAFirstClearAndGoldForALaterOne(int clear)
    {
        SaveSlot(2);
        // Row 1 belongs to card 1, whose file is number 2. The value is set in memory after the
        // save, and the screen takes it from there when it opens.
        _w.Save.m_slot_i[1, SLOT_I_CLEAR] = clear;
        Open(load: true);
        var name = SlotCard(1).Find("Name")!;
        var stars = new[] { name.Find("star_left")!, name.Find("star_right")! };
        Assert.All(stars, s => Assert.Equal(clear != SLOT_CLEAR_KIND_NONE, s.ActiveSelf));
        if (clear == SLOT_CLEAR_KIND_NONE)
            return;
        var expected = clear == SLOT_CLEAR_KIND_CLEAR_1 ? _w.Cache.SelfData.m_equipIconStarSilver : _w.Cache.SelfData.m_equipIconStarGold;
        Assert.True(expected.IsAlive());
        Assert.All(stars, s => Assert.Same(expected, s.GetComponent<Image>()!.Sprite));
    }

    /// <summary>
    /// With a callback, choosing the slot offers two buttons, one to load and one to start anew;
    /// with null it goes straight to the load question.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlotOfASecondClearOffersTheCarryOverOnlyWithItsCallback(bool offered)
    {
        SaveSlot(2);
        Assert.True(_w.Save.SaveLoadProc(true, 0, false));
        _w.Save.m_slot_i[1, SLOT_I_CLEAR] = SLOT_CLEAR_KIND_CLEAR_2;
        Open(load: true, newGame: offered);
        _w.Push(MenuWorld.Down).Press(Pad.Circle);
        Assert.Equal(!offered, _w.Shows("Okay to load this?"));
        if (!offered)
            return;
        _w.Click(_w.World.FindObjectsOfType<ButtonController>().First(b => b.UniqueType == eButtonUniqueType.Save_NewGame_Load).GameObject);
        Assert.True(_w.Shows("Okay to load this?"));
        // Cancelling the load question leads back to the choice, so the other button can still be
        // found and clicked below.
        _w.Press(Pad.Cross);
        Assert.False(_w.Shows("Okay to load this?"));
        _w.Click(_w.World.FindObjectsOfType<ButtonController>().First(b => b.UniqueType == eButtonUniqueType.Save_NewGame_Try).GameObject);
        Assert.True(_w.Shows("using the data in Slot 1?"));
        _w.Press(Pad.Circle);
        // The question names the slot as 1, but the callback gets the file number 2.
        Assert.Equal(["new 2"], _calls);
    }
}
