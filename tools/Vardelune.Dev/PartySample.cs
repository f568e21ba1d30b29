using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The party screen as a field script opens it, over six companions of the shipped tables, for its screenshots.</summary>
static class PartySample
{
    const float Step = 1f / 60f;

    /// <summary>
    /// "party": the party row; "party-reserve": a position chosen and the reserve grid in use; "party-status": a member's numbers;
    /// "party-check": the question asked as the field's screen closes.
    /// </summary>
    public static World Build(World world, GameObject root, AssetStore assets, LoadDataManager data, SaveDataManager save, string screen)
    {
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => assets.Load<byte[]>(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        root.AddComponent<CacheManager>();
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        Companions(save);
        var canvas = world.Instantiate(assets.Load<LoadTemplateOnly>(PartyCanvas.TEMPLATE_PATH)!.m_obj!);
        var party = canvas.GetComponent<PartyUIController>()!;
        party.Initialize(-1, true, true, null, () => { }, false);
        Frames(world, party, 10);
        if (screen == "party-reserve")
        {
            Tap(world, party, canvas.Find("MainSpace/window/ButtonSpace/chara_2")!, 2);
            Frames(world, party, 30);
            Tap(world, party, canvas.Find("BackupSpace/window/ButtonSpace/chara_5")!, 1);
        }
        else if (screen == "party-status")
            UIManager.RequestBtnClick(world.FindWithTag(PartyUIController.STATUS_BUTTON_TAG));
        else if (screen == "party-check")
            UIManager.RequestBtnClick(canvas.Find($"BackSpace/{PartyUIController.BACK_BUTTON_NAME}"));
        Frames(world, party, 20);
        return world;
    }

    /// <summary>Elio, fixed in the party, with Mireille and Bram; three more in reserve, one of them away.</summary>
    static void Companions(SaveDataManager save)
    {
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        for (int id = 1; id < 6; id++)
        {
            save.Chara_NewEntry(id);
            save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)(12 - id);
        }
        save.m_chara_sh[0, SaveDataManager.CHARA_KIND_SH_LEVEL] = 14;
        save.Party_Entry(1, false);
        save.Party_Entry(2, false);
        save.Chara_SetPartyLock(0, true);
        save.Chara_SetActive(4, false);
    }

    static void Tap(World world, PartyUIController party, GameObject button, int times)
    {
        for (int i = 0; i < times; i++)
        {
            UIManager.RequestBtnClick(button);
            Frames(world, party, 2);
        }
    }

    static void Frames(World world, PartyUIController party, int count)
    {
        for (int i = 0; i < count; i++)
        {
            party.MainProc();
            world.Step(Step);
        }
    }
}
