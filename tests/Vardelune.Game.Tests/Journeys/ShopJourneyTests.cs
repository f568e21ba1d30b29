using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>The innkeeper's shop in Harlow, opened by talking to him at his counter and played by keys or by mouse alone.</summary>
public sealed class ShopJourneyTests : IDisposable
{
    const string INN = "T02_ハーロウ_宿屋";

    GameDriver _game = new("en");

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

    /// <summary>A new game taken to the inn, the leader walked up to the counter and the innkeeper talked to until his shop opens.</summary>
    MapScene OpenShop(string lang = "en")
    {
        if (lang != "en")
        {
            _game.Dispose();
            _game = new GameDriver(lang);
        }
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

    [Fact]
    public void Talking_to_the_innkeeper_opens_his_shop_and_leaving_without_a_trade_writes_no_save()
    {
        var shop = OpenShop();
        Assert.Equal(0f, shop.m_map_ui_group!.Alpha, 2);
        File.Delete(AutoSave);
        _game.Press(Pad.Cross).Step(2);
        Assert.False(shop.Shop_CheckProc());
        Assert.False(File.Exists(AutoSave));
        _game.Wait(0.4f);
        Assert.Equal(1f, shop.m_map_ui_group!.Alpha, 2);
    }
}
