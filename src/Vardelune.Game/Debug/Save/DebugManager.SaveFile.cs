namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>Writes the running field game to a file and the shared file; the save sound only when both reached the disk.</summary>
    void DebugSave_Write(int _file)
    {
        var scene = OpenScene<MapScene>();
        var save = SaveDataManager.Instance;
        if (!scene.IsAlive() || !save.IsAlive())
            return;
        scene.SaveDataCreate();
        bool written = save.SaveLoadProc(true, _file, false);
        written &= save.SaveLoadProc(true, Use_SaveDataHeader.SaveDataHeader.FILE_SHARE, false);
        if (written)
            PlaySaveSound();
        else
            Log($"save file {_file} was not written");
    }

    static void PlaySaveSound()
    {
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.SE_Play(AudioName.GetSeFileName(SAVE_SE));
    }

    /// <summary>Loads a file into the running field: through the field's own request while its menu is open, else at once.</summary>
    void DebugSave_Read(int _file)
    {
        var scene = OpenScene<MapScene>();
        if (!scene.IsAlive() || !SaveDataManager.CheckSaveDataExists(_file))
            return;
        if (scene.CheckMenuActive())
            DebugSave_ReadThroughMenu(scene, _file);
        else
            DebugSave_ReadNow(scene, _file);
        TurnState = TURN_DEBUG_ON;
    }

    static void DebugSave_ReadThroughMenu(MapScene _scene, int _file)
    {
        _scene.RequestLoadProc(true, _file, "", -1, false);
        _scene.RequestMenuEnd();
        var fade = FadeManager.Instance;
        if (!fade.IsAlive())
            return;
        fade.SetFadeColor(Color.Black);
        fade.FadeIn(0f, null, null, 0f, 1f);
    }

    void DebugSave_ReadNow(MapScene _scene, int _file)
    {
        var save = SaveDataManager.Instance;
        var tables = LoadDataManager.Instance;
        if (!save.IsAlive() || !tables.IsAlive())
            return;
        // The live game is kept aside, so a file that cannot be read leaves the running game as it was.
        var kept = new byte[save.GetSaveDataSize(true, _file)];
        save.DataReadWrite(true, _file, kept);
        save.Private_AllInitialize(false);
        if (!save.SaveLoadProc(false, _file, false))
        {
            // Put back as it was, unchecked: the live game may hold values a page wrote past the load limits.
            bool restored = save.Private_DataReadWrite(false, kept);
            save.ItemEff_SetNeedUpdate();
            Log(
                restored
                    ? $"save file {_file} could not be read; the running game is kept as it was"
                    : $"save file {_file} could not be read, and the running game could not be put back: it is left freshly initialised"
            );
            return;
        }
        string name = tables.Map_GetResName(save.m_user_i[SaveDataManager.USER_MAP_ID]);
        _scene.Load_MapChangeSetup();
        StartRoutine(_scene.Load_MapData(name, -1, false, true));
    }
}
