/*
 * Writes real save files in a temporary folder, overwrites chosen bytes, and continues them
 * through the title's own buttons. ToCommands starts the game and lets a callback save and rewrite
 * a slot; ContinueToTheField then clicks Continue and waits for the map. Files are numbered from 1
 * with 0 as the shared file, while the Slot_ methods count from 0, so file 3 is slot 2. The shared
 * file is read too early for the callback, so tests that spoil it dispose the game and start
 * another on the same folder.
 */
using System.Buffers.Binary;
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Real saves rewritten to hold well-formed but hostile values, continued and loaded from the title as a player would.</summary>
public sealed partial class HostileSaveTitleTests : IDisposable
{
    readonly string _folder = Directory.CreateTempSubdirectory("vardelune-hostile").FullName;
    GameDriver _game;
    TitleScene _title = null!;

    public HostileSaveTitleTests() => _game = new GameDriver("en", dataDir: _folder);

    const string CannotRead = "cannot be read";
    const string Cloisters = "D01_闇の霊廟_回廊";

    /// <summary>
    /// These are byte offsets into a slot file, whose numbers are big-endian. They must follow any
    /// change to the save layout, or the tests would spoil the wrong fields.
    /// </summary>
    const int FirstPlay = 124;
    const int Gold = 144;
    const int Map = 148;
    const int X = 152;
    const int Y = 156;
    const int Party = 3924;
    const int SizeTable = 4;

    string FileOf(int number) => Path.Combine(_folder, SaveDataManager.CreateSaveDataFileName(number) + ".sav");

    /// <summary>A game begun and saved in slot file <paramref name="number"/> on the cloisters, and the shared file that lists it.</summary>
    static void Saved(SaveDataManager save, int number, int gold = 0)
    {
        // The new game is set up first, since map and gold set before the initialising calls could
        // be overwritten. The slot is written before the shared file.
        save.Private_FirstPlayCheck();
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        save.m_user_i[SaveDataManager.USER_MAP_ID] = LoadDataManager.Instance!.Map_GetID(Cloisters);
        save.m_user_i[SaveDataManager.USER_GOLD] = gold;
        Assert.True(save.SaveLoadProc(true, number, false));
        Assert.True(save.SaveLoadProc(true, 0, false));
    }

    void Rewrite(int number, Action<byte[]> change)
    {
        // The change works on the array in place and cannot alter its length, so the other offsets
        // stay valid.
        var bytes = File.ReadAllBytes(FileOf(number));
        change(bytes);
        File.WriteAllBytes(FileOf(number), bytes);
    }

    static void Int(byte[] file, int offset, int value) => BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(offset), value);

    void ToCommands(Action<GameObject>? prepare = null)
    {
        // The callback gets the game's root while the title is being reached, when the save and
        // load managers exist.
        _title = _game.StartAtTitleCommands(prepare);
    }

    GameObject Command(string name) => _title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{name}")!;

    bool Shows(string text) => _game.ShownTexts().Any(t => t.Contains(text, StringComparison.Ordinal));

    MapScene? Field => _game.World.FindObjectOfType<MapScene>();

    static Vector3 Leader => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    void ContinueToTheField()
    {
        _game.Click(Command(TitleScene.CMD_CONTINUE));
        // The scene existing is not enough: the map must have finished loading and reached its
        // main turn before input counts.
        _game.StepUntil(() => Field is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN }, 1800, "the continued game");
    }

    /// <summary>Holds the stick one way, then the other, and answers whether the leader moved at all.</summary>
    bool LeaderWalks()
    {
        // Both directions are measured from the same start, and one that works is enough, as a
        // wall may block the other.
        var start = Leader;
        foreach (float x in (float[])[1f, -1f])
        {
            _game.Input.SetAxis("Xaxis", x);
            _game.Step(30);
            _game.Input.SetAxis("Xaxis", 0f);
            // One step with the stick released lets the leader settle before the distance is
            // taken.
            _game.Step();
            if (Vector3.Distance(start, Leader) > 0.1f)
                return true;
        }
        return false;
    }

    [Theory]
    [InlineData("far past the top right", int.MaxValue, int.MaxValue)]
    [InlineData("far past the bottom left", int.MinValue, int.MinValue)]
    [InlineData("the map's lower-left corner, in its edge", 0, 0)]
    [InlineData("a place from a larger map", 3624, 4632)]
    public void AContinuedPlaceNoOneCanStandOnGivesWayToTheMapsEntryAndTheLeaderWalks(string what, int x, int y)
    {
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 1);
            Rewrite(
                1,
                f =>
                {
                    Int(f, X, x);
                    Int(f, Y, y);
                }
            );
        });

        ContinueToTheField();

        // Only used in the failure message, to show which position the load had taken.
        var entry = Field!.m_load_main_player_pos_temp;
        Assert.Equal(Cloisters, StoryPilot.MapName);
        // Standing on free ground and being able to walk are checked apart, since a leader could
        // stand on a free cell yet be shut in.
        Assert.True(CharacterManager.Instance!.MainPlayer_GetCtrl()!.CheckCanStandAt(Leader), $"{what}: the leader stands at {Leader}");
        Assert.True(LeaderWalks(), $"{what}: the leader at {Leader} (saved {entry}) cannot move");
    }

    [Theory]
    [InlineData("a size table of zeros")]
    [InlineData("a first-play word of 0")]
    [InlineData("no map")]
    public void AContinueOfAFileThatHoldsNoGameIsToldAndTheFileIsLeftAlone(string what)
    {
        byte[] crafted = [];
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 1);
            Rewrite(
                1,
                f =>
                {
                    // The text of the case picks the edit. Clearing 120 bytes from offset 4 wipes
                    // the table up to the first-play word at 124 and leaves that word alone.
                    if (what == "a size table of zeros")
                        Array.Clear(f, SizeTable, 120);
                    else if (what == "no map")
                        Int(f, Map, -1);
                    else
                        Int(f, FirstPlay, 0);
                }
            );
            // Copied after the edit, so the later comparison shows whether the refused load wrote
            // to the file.
            crafted = File.ReadAllBytes(FileOf(1));
        });
        Assert.True(Command(TitleScene.CMD_CONTINUE).ActiveSelf);

        // Continue is still offered for such a file; the refusal comes as a notice after the
        // click, and closing it returns to the title's main turn.
        _game.Click(Command(TitleScene.CMD_CONTINUE)).WaitForText(CannotRead);
        _game.Press(Pad.Cross).StepUntil(() => !Shows(CannotRead), 30, "the notice to close");

        Assert.Equal(TitleScene.TURN_MAIN, _title.m_turn_state);
        Assert.Equal(crafted, File.ReadAllBytes(FileOf(1)));
    }

    [Fact]
    public void APartyOfNobodyWhoJoinedLoadsLedByTheJoinedCharacter()
    {
        ToCommands(root =>
        {
            Saved(root.GetComponent<SaveDataManager>()!, 1);
            // Characters 5 and 7 never joined; character 0, who did, is left out.
            Rewrite(
                1,
                f =>
                {
                    BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(Party), 5);
                    BinaryPrimitives.WriteInt16BigEndian(f.AsSpan(Party + 8), 7);
                }
            );
        });

        ContinueToTheField();

        var save = SaveDataManager.Instance!;
        // Both strangers are dropped, the joined character 0 takes the lead, and the other places
        // read as -1, which is empty.
        Assert.Equal([0, -1, -1, -1], Enumerable.Range(0, 4).Select(p => (int)save.Party_GetID(p, -1)));
        Assert.True(LeaderWalks());
    }

    [Fact]
    public void ARefusedSharedFileIsToldOnceAndKeptBesideTheNewOne()
    {
        byte[] cut = [];
        ToCommands(root =>
        {
            var save = root.GetComponent<SaveDataManager>()!;
            Saved(save, 2);
            // Keeping 200 bytes cuts the shared file short, so it is refused as a whole.
            cut = File.ReadAllBytes(FileOf(0))[..200];
        });
        // The shared file is read before the title's first frame, so lay it down and start again.
        _game.Dispose();
        File.WriteAllBytes(Path.Combine(_folder, "SD_SHARE.sav"), cut);
        _game = new GameDriver("en", dataDir: _folder);
        ToCommands();

        Assert.True(_title.m_notice_proc);
        Assert.True(Shows(CannotRead));
        // The refused bytes are kept under another name, because a new shared file takes the old
        // one's place.
        Assert.Equal(cut, File.ReadAllBytes(Path.Combine(_folder, "SD_SHARE_refused.sav")));
        _game.Press(Pad.Cross).StepUntil(() => !Shows(CannotRead), 30, "the notice to close");
        Assert.False(_title.m_notice_proc);
        // The slot's summary comes back from its file, so its save is still offered.
        Assert.True(SaveDataManager.Instance!.Slot_CheckExsist(1, true));
    }

    [Fact]
    public void ASummaryThatDisagreesWithItsSlotFileGivesWayToTheFile()
    {
        ToCommands(root => Saved(root.GetComponent<SaveDataManager>()!, 3, gold: 250));
        // The running game is closed before the file is edited, and the new one then reads the
        // edit at its start.
        _game.Dispose();
        // Summary 2 of the shared file claims a second clear and the most gold; its slot file holds neither.
        int summary = 156 + 24 * 2;
        // Summaries start at byte 156 and take 24 bytes, so summary 2 starts at 204; its fields
        // are four-byte words.
        Rewrite(0, f => Int(f, summary + 4 * SaveDataManager.SLOT_I_CLEAR, SaveDataManager.SLOT_CLEAR_KIND_CLEAR_2));
        Rewrite(0, f => Int(f, summary + 4 * SaveDataManager.SLOT_I_GOLD, 9999999));
        _game = new GameDriver("en", dataDir: _folder);
        ToCommands();

        var save = SaveDataManager.Instance!;
        Assert.Equal(250, save.Slot_GetGold(2));
        Assert.False(save.Slot_CheckGameClearTransfer(2));
    }

    public void Dispose()
    {
        // A test that restarts has already disposed its first driver, so this closes the one now
        // held, before the folder goes.
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
