/*
 * Advances one shared colour per flash kind each step and paints it onto the images and buttons
 * registered under that kind. OnCreate finds the settings, OnStart sizes the colour table from
 * them, and Step moves the swings on before it paints. Registrations sit in lists matched by
 * index, so an entry must enter or leave all of its lists together.
 */
namespace Vardelune.Game;

/// <summary>Makes registered UI images pulse in the colour of their flash kind; a button's images pulse only while it can be pressed.</summary>
public sealed partial class FlashManager : SingletonComponent<FlashManager>
{
    public FlashManagerObject? SelfData;
    public Color[] ProcColorList = [];
    public int SettingListLength;
    public readonly List<Image> ImageList = new();
    public readonly List<int> ImageKindList = new();
    public readonly List<Button> ButtonList = new();
    public readonly List<int> ButtonKindList = new();
    public readonly List<bool> ButtonEnableList = new();
    public readonly MultiDictionary<Button, Image> ButtonDic = new();

    protected override void OnCreate()
    {
        if (!CheckInstance())
            return;
        // Settings already assigned win, then the registered asset, then the built-in defaults.
        if (!SelfData.IsAlive())
        {
            var data = Util.GetSettingsData<FlashManagerObject>();
            SelfData = data.IsAlive() ? data : new FlashManagerObject();
        }
    }

    // Every kind swings from the start, so images registered at different times pulse in step.
    protected override void OnStart()
    {
        // Until this is set, IsKind refuses every kind, so entries registered earlier are kept but
        // not painted.
        SettingListLength = SelfData!.SettingList.Length;
        foreach (var setting in SelfData.SettingList)
            setting.Initialize();
        ProcColorList = new Color[SettingListLength];
    }

    protected override void Step()
    {
        float delta = World.Clocks.DeltaTime;
        for (int k = 0; k < SettingListLength; k++)
        {
            SelfData!.SettingList[k].ProcFlash(delta);
            ProcColorList[k] = SelfData.SettingList[k].NowColor;
        }
        for (int i = 0; i < ImageList.Count; i++)
            if (IsKind(ImageKindList[i]) && ImageList[i].IsAlive())
                ImageList[i].Color = ProcColorList[ImageKindList[i]];
        // The resting colour is written again each step, so a button that stops being interactable
        // loses its pulse on the next one.
        for (int i = 0; i < ButtonList.Count; i++)
            if (ButtonEnableList[i] && IsKind(ButtonKindList[i]) && ButtonList[i].IsAlive())
                PaintButton(ButtonList[i], ButtonList[i].Interactable ? ProcColorList[ButtonKindList[i]] : DefaultColorOf(ButtonKindList[i]));
    }

    /// <summary>
    /// Guards the indexing by kind: with two settings, 0 and 1 pass, while -1 or 2 leaves the entry
    /// registered but unpainted.
    /// </summary>
    bool IsKind(int _kind) => _kind >= 0 && _kind < SettingListLength;

    Color DefaultColorOf(int _kind) => SelfData!.SettingList[_kind].DefaultColor;

    void PaintButton(Button _button, Color _color)
    {
        foreach (var image in ButtonDic[_button])
            if (image.IsAlive())
                image.Color = _color;
    }

    public static void Log(object _message) => Engine.Log.Info($"FlashManager: {_message}");
}
