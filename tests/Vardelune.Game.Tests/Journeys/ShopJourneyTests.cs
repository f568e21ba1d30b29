using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The innkeeper's shop in Harlow, opened by talking to him at his counter and played by keys or by mouse alone.</summary>
public sealed class ShopJourneyTests : IDisposable
{
    const string INN = "T02_ハーロウ_宿屋";

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    MapScene Field => _game.World.FindObjectOfType<MapScene>()!;

    SaveDataManager Save => SaveDataManager.Instance!;

    Vector3 Leader => CharacterManager.Instance!.MainPlayer_GetCtrl()!.Transform.Position;

    string AutoSave => Path.Combine(_game.DataDir, "SD_PRIVATE_1.sav");

    /// <summary>Holds the stick lightly (y down positive) until a condition holds or the leader stands still.</summary>
    void Walk(string axis, float value, Func<Vector3, bool> done)
    {
        var last = new Vector3(float.NaN);
        for (int i = 0; i < 600 && !done(Leader) && Leader != last; i++)
        {
            last = Leader;
            _game.Input.SetAxis(axis, value);
            _game.Step();
        }
        _game.Input.SetAxis(axis, 0f);
        _game.Step(2);
    }

    void WaitForField()
    {
        _game.StepUntil(() => Field is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN }, 1200, "the field");
        _game.StepUntil(() => FadeManager.Instance!.m_fade_range == 0f, 120, "the uncover");
    }

    /// <summary>The title in English, the language turned to Japanese before New Game, so the field is built in it; the first answer is taken.</summary>
    void PlayOpeningInJapanese()
    {
        var title = _game.StartAtTitle();
        _game.WaitForText("～ START ～", 300);
        LocaleManager.Instance!.m_now_language = eLocaleLanguage.JP;
        _game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        _game.Press(Pad.Circle);
        _game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        _game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        _game.TapUntil(() => _game.HandedOver(), "the hall handed over", taps: 1500);
    }

    /// <summary>A new game taken to the inn, the leader walked up to the counter and the innkeeper talked to until his shop opens.</summary>
    MapScene OpenShop(string lang = "en")
    {
        if (lang == "ja")
            PlayOpeningInJapanese();
        else
            _game.PlayOpening();
        Field.Load_RequestMapChange(INN, 0, false);
        _game.StepUntil(() => Field.m_load_proc, 120, "the map change");
        WaitForField();
        Walk("Yaxis", -0.4f, p => p.Y >= -0.24f * 8);
        Walk("Xaxis", -0.4f, p => p.X <= 0.12f + 0.24f * 6);
        Walk("Yaxis", -0.4f, _ => false);
        _game.Press(Pad.Circle);
        _game.TapUntil(() => Field.Shop_CheckProc(), "the shop", 40);
        Assert.Equal(0, Field.m_shop_data_index);
        _game.Wait(0.4f);
        return Field;
    }

    /// <summary>Pushes a direction for one step and lets go for one; 5th axis right positive, 6th axis down positive.</summary>
    void Push(string axis, float value)
    {
        _game.Input.SetAxis(axis, value);
        _game.Step();
        _game.Input.SetAxis(axis, 0);
        _game.Step(2);
    }

    void Talk()
    {
        _game.Press(Pad.Circle);
        _game.TapUntil(() => Field.Shop_CheckProc(), "the shop", 40);
        _game.Wait(0.4f);
    }

    GameObject Row(int value) =>
        _game
            .World.FindWithTag(MapScene.SHOP_TAG_LIST_CONTENT)!
            .GetComponentsInChildren<ButtonItemList>()
            .First(b => b.SelectIndex == value && b.GameObject.ActiveInHierarchy)
            .GameObject;

    GameObject List(string path) => Field.m_shopListObject!.Find(path)!;

    int Weapons(int id) => Enumerable.Range(0, 100).Count(r => Save.Item_GetID(ItemUIDataView.ITEM_KIND_WEAPON, r) == id);

    [Fact]
    public void Talking_to_the_innkeeper_opens_his_shop_and_leaving_without_a_trade_writes_no_save()
    {
        var shop = OpenShop();
        Assert.Equal(0f, shop.m_map_ui_group!.Alpha, 2);
        Assert.Contains("Buy", _game.ShownTexts());
        File.Delete(AutoSave);
        _game.Press(Pad.Cross).Step(2);
        Assert.False(shop.Shop_CheckProc());
        Assert.False(File.Exists(AutoSave));
        _game.Wait(0.4f);
        Assert.Equal(1f, shop.m_map_ui_group!.Alpha, 2);
    }

    [Fact]
    public void By_keys_a_second_visit_to_the_counter_buys_a_staff_and_leaving_saves_once()
    {
        OpenShop();
        _game.Press(Pad.Cross).Step(2);
        // The opening's battle has already paid a little gold; the purse is counted from here.
        int purse = Save.User_GetGold() + 250;
        Save.User_AddGold(250);
        Talk();

        _game.Press(Pad.Circle).Step(3);
        Assert.Equal(MapScene.SHOP_PROC_KIND_LIST, Field.m_shop_proc_kind);
        Assert.Equal(0, Field.m_shop_select_index);
        // The key cursor chooses the row it moves to; Circle then goes on with it.
        Push("6thAxis", 1);
        Assert.Equal(1, Field.m_shop_select_index);
        _game.Press(Pad.Circle).Step(2);
        Assert.Equal(MapScene.SHOP_PROC_KIND_CHECK, Field.m_shop_proc_kind);
        _game.WaitForText("Purchase this?", 10);
        int before = Weapons(1);
        _game.Press(Pad.Circle).Step(2);

        Assert.Equal(purse - 100, Save.User_GetGold());
        Assert.Equal(before + 1, Weapons(1));
        Assert.Equal(MapScene.SHOP_PROC_KIND_LIST, Field.m_shop_proc_kind);
        Assert.Contains((purse - 100).ToString(System.Globalization.CultureInfo.InvariantCulture), _game.ShownTexts());
        // A first purchase of the staff is recorded, so leaving brings the quests up to date.
        Assert.True(Field.m_shop_achieve_used);
        File.Delete(AutoSave);
        _game.Press(Pad.Cross).Step(2).Press(Pad.Cross).Step(2);
        Assert.False(Field.Shop_CheckProc());
        Assert.True(File.Exists(AutoSave));
        Assert.Empty(_game.TakeErrors());
    }

    [Fact]
    public void By_mouse_in_japanese_a_ring_is_compared_bought_and_the_shop_left()
    {
        OpenShop("ja");
        int purse = Save.User_GetGold() + 500;
        Save.User_AddGold(500);
        _game.Click(Field.m_shopChoiseObject!.Find("buttons/buy")!).Step(3);
        _game.Click(List("Panel/TabSpace/tab2")).Wait(0.3f);
        Assert.Equal(2, Field.m_shop_list_tab_count);
        Assert.Equal(200, Field.m_shop_select_index);

        _game.Click(List(MapScene.SHOP_LIST_DELTA_PATH)).Step(2);
        Assert.True(Field.m_shop_st_proc);
        Assert.Contains("HP", _game.ShownTexts());
        _game.Click(Field.m_shopStatusObject!.Find("window/close")!).Step(2);
        Assert.False(Field.m_shop_st_proc);

        // The chosen row, pressed again, goes on to the question.
        _game.Click(Row(200)).Step(2);
        _game.WaitForText("購入しますか？", 10);
        _game.Click(Field.m_shopCheckWindowObject!.Find("window/buttons/ConfirmButton")!).Step(2);
        Assert.Equal(purse - 90, Save.User_GetGold());
        Assert.Equal(1, Enumerable.Range(0, 100).Count(r => Save.Item_GetID(ItemUIDataView.ITEM_KIND_RING, r) == 200));

        _game.Click(Field.Shop_GetBackBtn()!).Step(2).Click(Field.Shop_GetBackBtn()!).Step(2);
        Assert.False(Field.Shop_CheckProc());
        Assert.Empty(_game.TakeErrors());
    }
}
