using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>A menu world with the shipped tables, characters 0 and 3 active, a camera off the origin and the field's menu with its camp.</summary>
/// <remarks>Given a data folder, it saves to and loads from that folder, so a second world can play on from the first's save.</remarks>
public sealed class CampWorld : IDisposable
{
    public readonly MenuWorld W;
    public readonly MapScene Field;
    public readonly EffectManager Effects;
    public readonly MenuScene Menu;
    public bool Ended;

    public CampWorld(string? folder = null, eLocaleLanguage language = eLocaleLanguage.EN)
    {
        W = new MenuWorld(folder, language);
        string bin = Path.Combine(GameDriver.BuiltAssets(), "Bin");
        var files = Directory.GetFiles(bin).ToDictionary(f => "Bin/" + Path.GetFileName(f), File.ReadAllBytes, StringComparer.Ordinal);
        var root = W.World.FindWithTag(Util.SINGLETON_OBJECT_TAG)!;
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => files.GetValueOrDefault(path));
        Events = root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 });
        Events.Initialize();
        Effects = root.AddComponent<EffectManager>();
        foreach (var table in LoadDataManager.Tables)
            W.Data.LoadDataEvent(table.Name);
        W.Save.Private_AllInitialize(false);
        // A game under way on the opening map, as every save the camp writes comes from.
        W.Save.m_user_i[SaveDataManager.USER_FIRST_PLAY] = 1;
        W.Save.m_user_i[SaveDataManager.USER_MAP_ID] = W.Data.Map_GetID(TitleScene.START_MAP_NAME);
        foreach (int id in (int[])[0, 3])
        {
            W.Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ENTRY] = 1;
            W.Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_ACTIVE] = 1;
            W.Save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = 5;
        }
        var camera = new GameObject(W.World, "camera") { Tag = Camera.MainTag };
        camera.Transform.Position = new Vector3(2, 1, -10);
        camera.AddComponent<Camera>();
        Field = IdleField.Create(W.World);
        Menu = FieldLayout.MenuCamp(new GameObject(W.World, "MapScene"));
        W.Step();
    }

    public EventManager Events { get; }

    public void Dispose() => W.Dispose();

    /// <summary>Opens the menu and steps it each frame until it ends.</summary>
    public void Open()
    {
        Menu.Initialize(Field);
        W.Runner.Proc = () =>
        {
            Ended = Menu.TurnProc();
            return !Ended;
        };
    }

    /// <summary>Opens the menu and waits for the top page to take input.</summary>
    public MenuScene OpenTop()
    {
        Open();
        W.StepUntil(() => Menu.m_turn_state == MenuScene.TURN_MAIN, 120, "the top page");
        W.Step(2);
        return Menu;
    }

    public GameObject Top(string path) => Menu.m_canvas_list[0]!.Find(path)!;
}
