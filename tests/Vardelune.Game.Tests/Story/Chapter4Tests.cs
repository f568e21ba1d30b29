using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>
/// Chapter four by input alone: from the crag below the tower up its three broken floors, Mireille found again, Zalven and his
/// eclipsed form at the altar, the ending and its credits, then the stair under the reliquary, the Echo of the Eclipse, and the
/// new game that keeps the treasures.
/// </summary>
public sealed class Chapter4Tests : IDisposable
{
    const string FIELDS = "F01_月影の野";
    const string TOWER = "D03_月落ちの塔";
    const string ALTAR = "D04_月の祭壇";
    const string HALL = "E00_闇の霊廟_聖櫃の間";
    const string ECLIPSE_HALL = "E01_闇の霊廟_蝕の間";
    const int CATHEDRAL_DONE = 129;
    const int MIREILLE_BACK = 131;
    const int APOLOGY_MADE = 451;
    const int ECHO_STONE = 327;
    const int CLEAR_SLOT = 2;

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    static SaveDataManager Save => SaveDataManager.Instance!;

    static bool Flag(int flag) => EventManager.Instance!.CheckFlag(flag);

    /// <summary>Plays the chapter from the foot of the crag to the first steps of the new game that keeps the treasures.</summary>
    // The whole story's journey chains each chapter's Play from New Game, so it stays public on the test class.
#pragma warning disable xUnit1013
    public static void Play(GameDriver game, Action<string>? reached = null)
#pragma warning restore xUnit1013
    {
        ClimbTower(game);
        FightAtAltar(game);
        WatchEnding(game);
        reached?.Invoke("the ending");
        FaceTheEcho(game);
        reached?.Invoke("the Echo");
        StartAgainWithTreasures(game);
    }

    /// <summary>Up the crag's stair, past the old servants and Vesper's apology, the three floors, and Mireille on the top landing.</summary>
    static void ClimbTower(GameDriver game)
    {
        game.WalkTo(9, 11);
        Assert.Equal(TOWER, StoryPilot.MapName);
        game.TalkTo(9, 36);
        Assert.True(Flag(APOLOGY_MADE), "Vesper made her apology to the old servants");
        game.WalkTo(7, 27);
        game.WalkTo(19, 14);
        game.TalkTo(13, 5);
        Assert.True(Flag(MIREILLE_BACK), "Mireille rejoined on the top landing");
        game.WalkTo(13, 1);
        HoldUp(game, () => StoryPilot.MapName == ALTAR);
    }

    /// <summary>Zalven speaks and the last battle starts; it is fought with automatic battle on, as a careful player would.</summary>
    static void FightAtAltar(GameDriver game)
    {
        game.TapUntil(() => game.InBattle(), "the last battle", taps: 600);
        FightAuto(game);
    }

    /// <summary>The light given back, the epilogue in Harlow, the fields and the harbour, the credits, and the clear saved in slot 1.</summary>
    static void WatchEnding(GameDriver game)
    {
        game.TapUntil(() => game.World.FindObjectOfType<SaveUIController>() is not null, "the save after the credits", taps: 3000);
        SaveInSlot(game, 1);
        game.StepUntil(() => StoryPilot.MapName == HALL && game.HandedOver(), 2400, "the hall after the ending");
        Assert.True(Flag(ConstantName.FLAG_GAME_CLEAR_1));
    }

    /// <summary>Down the stair under the reliquary to the Echo; after the win, a save in the second slot and back to the title.</summary>
    static void FaceTheEcho(GameDriver game)
    {
        game.WalkTo(12, 4);
        Assert.Equal(ECLIPSE_HALL, StoryPilot.MapName);
        game.WalkTo(11, 10);
        HoldUp(game, () => EventManager.Instance!.CheckNowEventPlaying());
        game.TapUntil(() => game.InBattle(), "the Echo", taps: 300);
        FightAuto(game);
        game.TapUntil(() => game.World.FindObjectOfType<SaveUIController>() is not null, "the save after the Echo", taps: 600);
        Assert.True(Flag(ConstantName.FLAG_GAME_CLEAR_2));
        Assert.Equal(1, Save.m_material_sh[ECHO_STONE - 300, SaveDataManager.MATERIAL_SH_COUNT]);
        SaveInSlot(game, CLEAR_SLOT);
        game.StepUntil(() => UIManager.Instance!.Select_CheckProc(), 600, "the choice of the title");
        StoryPilot.Choose(game, 0);
        game.TapUntil(() => game.World.FindObjectOfType<TitleScene>() is not null, "the title", taps: 600);
    }

    /// <summary>Load on the title, the cleared slot, a new game that keeps the treasures, and its opening played through.</summary>
    static void StartAgainWithTreasures(GameDriver game)
    {
        var title = game.World.FindObjectOfType<TitleScene>()!;
        game.TapUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, "the title's commands", taps: 300);
        game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/{TitleScene.CMD_LOADGME}")!);
        game.StepUntil(() => game.World.FindWithTag(SaveUIController.SLOT_TAGS[CLEAR_SLOT]) is not null, 300, "the slots");
        var slot = game.World.FindWithTag(SaveUIController.SLOT_TAGS[CLEAR_SLOT])!;
        game.Click(slot).Step(2).Click(slot).Step(6);
        game.Click(Button(game, "choise_space", "newgame")).Step(6);
        game.Click(Button(game, "new_game_space", "yes"));
        game.TapUntil(() => StoryPilot.MapName == HALL && game.HandedOver(), "the new game's hall", taps: 2000);
    }

    /// <summary>Picks the slot on the open save screen, confirms the new file or the overwrite, and closes the screen with Cross.</summary>
    static void SaveInSlot(GameDriver game, int index)
    {
        game.StepUntil(() => game.World.FindWithTag(SaveUIController.SLOT_TAGS[index]) is not null, 300, "the slots");
        var slot = game.World.FindWithTag(SaveUIController.SLOT_TAGS[index])!;
        game.Click(slot).Step(2).Click(slot).Step(6);
        var confirm = TryButton(game, "dialog_space", "yes") ?? TryButton(game, "slot_space", "overwrite");
        Assert.NotNull(confirm);
        game.Click(confirm).Step(6);
        for (int i = 0; i < 20 && game.World.FindObjectOfType<SaveUIController>() is not null; i++)
            game.Press(Pad.Cross).Step(10);
        Assert.Null(game.World.FindObjectOfType<SaveUIController>());
    }

    static GameObject Button(GameDriver game, string space, string name) =>
        TryButton(game, space, name) ?? throw new InvalidOperationException($"no {name} button shows in {space}");

    /// <summary>The shown button of that name somewhere under a shown object of the space's name.</summary>
    static GameObject? TryButton(GameDriver game, string space, string name)
    {
        foreach (var button in game.World.FindObjectsOfType<ButtonController>())
            if (button.GameObject.Name == name && button.GameObject.ActiveInHierarchy && Under(button.GameObject, space))
                return button.GameObject;
        return null;
    }

    static bool Under(GameObject go, string space)
    {
        for (var t = go.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.Name == space)
                return true;
        return false;
    }

    static string Levels() =>
        string.Join(
            " ",
            Enumerable
                .Range(0, 4)
                .Select(p => Save.Party_GetID(p, -1))
                .Where(id => id >= 0)
                .Select(id =>
                    $"{id}:{Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL]}+{Save.m_chara_i[id, SaveDataManager.CHARA_KIND_I_EXP]}"
                )
        );

    /// <summary>Holds the stick up, as the pilot would not walk into what ends there, until the condition holds.</summary>
    static void HoldUp(GameDriver game, Func<bool> done)
    {
        game.Input.SetAxis("Yaxis", -0.6f);
        game.StepUntil(done, 300, "the end of the walk up");
        game.Input.SetAxis("Yaxis", 0f);
    }

    /// <summary>Turns automatic battle on at the first order and taps through the talk and the results until the field is back.</summary>
    static void FightAuto(GameDriver game)
    {
        bool auto = false;
        for (int i = 0; i < 20000 && game.InBattle(); i++)
        {
            var battle = game.World.FindObjectOfType<BattleScene>();
            if (battle is { m_turn_state: BattleScene.TURN_PARTY_DEAD or BattleScene.TURN_GAMEOVER })
                throw new InvalidOperationException($"the party fell on {StoryPilot.MapName} at levels {Levels()}");
            if (!auto && battle is { m_turn_state: BattleScene.TURN_COMMAND })
            {
                game.Input.SetAxis("7thAxis", 1f);
                game.Step();
                game.Input.SetAxis("7thAxis", 0f);
                game.Step(2);
                auto = battle.exBool[BattleScene.B_AUTO_MODE];
                Assert.True(auto, "the trigger switched automatic battle on");
            }
            game.Step(5);
            if (battle is not { m_turn_state: BattleScene.TURN_COMMAND })
                game.Press(Pad.Circle);
        }
        if (game.InBattle())
            throw new TimeoutException($"the battle on {StoryPilot.MapName} never ended");
    }

    /// <summary>The state the cathedral leaves: the party without Mireille at about level 15, on the fields at the foot of the crag.</summary>
    void PrepareChapterStart()
    {
        _game.PlayOpening();
        var save = Save;
        foreach (int id in Enumerable.Range(1, 9))
            save.Chara_NewEntry(id);
        foreach (int id in new[] { 2, 3, 4, 5, 6, 7, 8, 9 })
            save.Party_Entry(id, false);
        foreach (int id in Enumerable.Range(0, 10))
            save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = 15;
        save.Party_RelaseAtCharaID(1);
        var events = EventManager.Instance!;
        foreach (int flag in new[] { 12, 21, 30, 31, 40, 59, 89, CATHEDRAL_DONE })
            events.ms_EV_EF_ON(flag);
        events.ms_EV_EF_OFF(ConstantName.FLAG_MENU_WARP);
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(FIELDS, 8, true);
        _game.StepUntil(() => StoryPilot.MapName == FIELDS && _game.HandedOver(), 1200, "the foot of the crag");
    }

    [Fact]
    public void Chapter_four_plays_from_the_crag_through_the_ending_and_the_Echo_into_a_new_game_that_keeps_the_treasures()
    {
        PrepareChapterStart();

        Play(_game);

        Assert.Equal(HALL, StoryPilot.MapName);
        // The new game has played its opening again: Elio and Mireille, none of the chapter's flags, the treasure still held.
        Assert.False(Flag(ConstantName.FLAG_GAME_CLEAR_1) || Flag(CATHEDRAL_DONE) || Flag(MIREILLE_BACK));
        Assert.Equal([0, 1, -1, -1], Enumerable.Range(0, 4).Select(p => Save.Party_GetID(p, -1)));
        Assert.Equal(1, Save.m_material_sh[ECHO_STONE - 300, SaveDataManager.MATERIAL_SH_COUNT]);
        Assert.True(Save.Slot_CheckGameClearTransfer(CLEAR_SLOT));
    }
}
