/*
 * Builds a world that shows the shared windows in Japanese or English and returns it ready to
 * draw. BuildWindows sets up the systems, lays a plain backdrop, has SharedWindows build onto a
 * second canvas, and then fills the windows through the UIManager. The canvas is built and stepped
 * once before UtilUI_Initialize runs, and the text controls are fetched only after that.
 */
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

static partial class ThemeSample
{
    /// <summary>The shared windows' sample words: a talk, a choice, a caption and a question.</summary>
    sealed record WindowWords(string Speaker, string Talk, string[] Choices, string Caption, string Question, string Yes, string No);

    static readonly WindowWords JapaneseWindows = new(
        "ミレイユ",
        "月の神殿へは、北の森を抜けるのが近道よ。%rでも、夜の森には獣が出るわ。%rどうする？",
        ["森を抜ける", "街道を回る", "宿で朝を待つ", "もう一度話を聞く", "持ち物を確かめる", "ひとりで行く"],
        "第一章　月影の街",
        "宝箱を開けますか？",
        "はい",
        "いいえ"
    );

    static readonly WindowWords EnglishWindows = new(
        "Mireille",
        "The quickest way to the Moon Temple is through the north forest.%rBut beasts roam those woods by night.%rWhat shall we do?",
        ["Cut through the forest", "Take the high road", "Wait at the inn for dawn", "Hear her out again", "Check our supplies", "Go on alone"],
        "Chapter One: The Moonlit Town",
        "Open the chest?",
        "Yes",
        "No"
    );

    /// <summary>The shared windows as a scene shows them: the talk window with a choice and a caption, or a question over the talk.</summary>
    public static World BuildWindows(string assetDir, string lang, bool question)
    {
        var world = new World(1);
        world.AddSystem(new AssetStore(assetDir));
        world.AddSystem(new WorldRenderer());
        CanvasSystem.Of(world);
        world.AddSystem(new EventSystem());
        GameWorld.Current = world;
        // Only the exact string "ja" picks Japanese; any other value falls to English.
        var w = lang == "ja" ? JapaneseWindows : EnglishWindows;
        var scene = Ui.Canvas(world, "scene", sortOrder: -1);
        Ui.Panel(scene, "sky", color: Color.FromBytes(40, 58, 70)).Stretch();
        var manager = new GameObject(world, "SingletonObject").AddComponent<UIManager>();
        var shared = Ui.Canvas(world, "shared");
        SharedWindows.Build(shared);
        world.Step(1f / 60f);
        manager.UtilUI_Initialize();
        manager.Talk_GetTextCtrl(out var title, out var message, out _);
        title!.Text = w.Speaker;
        // The words go straight into the control, so the "%r" marks are turned into line breaks
        // here; either language's talk becomes three lines.
        message!.Text = w.Talk.Replace("%r", "\n", StringComparison.Ordinal);
        manager.Talk_WindowSetActive(true, true, -1);
        if (question)
            manager.SysMes_Show(false, w.Question, 2, w.Yes, w.No, null, null);
        else
        {
            // The flags pair with Choices by position, six for six, with the one false on the
            // fourth. Adding or removing a choice means changing this list too.
            manager.Select_Setting(w.Choices.Length, w.Choices, [true, true, true, false, true, true], 0);
            manager.Telop_Show(w.Caption, 0.03f, 0.895f, 0.36f, 0.085f);
        }
        // Forty steps of 1/60 second give the windows about 0.67 seconds of game time before the
        // caller draws them.
        for (int i = 0; i < 40; i++)
            world.Step(1f / 60f);
        return world;
    }
}
