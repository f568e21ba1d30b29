/*
 * Builds a world stopped in the middle of a conversation, ready to be photographed. Build sets up
 * the systems and singletons, fills a two-row talk table and then plays the talk by hand. Enter
 * brings a speaker in, SetMessage hands over the words, and Settle steps the world and draws the
 * message. The first speaker must enter and speak before the second for the picture to show one
 * dimmed and one answering.
 */
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The talk window with two speakers standing by it and a long speech typed out, as the field shows it, for its screenshots.</summary>
static class TalkSample
{
    /// <summary>
    /// Goes to SetMessage as it stands, while the English speech first passes through
    /// EnglishLineFeedConverter_2.
    /// </summary>
    const string Japanese = "北の森を抜ければ、月の神殿はすぐそこよ。%rでも夜の森には獣が出るし、古い街道は%r先月の嵐で流されてしまったの。%w%k";

    const string English =
        "Beasts roam the north forest by night,%rand the old road to the Moon Temple was washed away by last month's storm, so we should wait here until dawn.%w%cThen we go.%w%k";

    /// <summary>A world holding the talk window, its first page typed out and waiting for the tap.</summary>
    public static World Build(string assetDir, string lang)
    {
        var world = new World(1);
        var store = world.AddSystem(new AssetStore(assetDir));
        GameTemplates.Register(store);
        world.AddSystem(new WorldRenderer());
        CanvasSystem.Of(world);
        world.AddSystem(new EventSystem());
        GameWorld.Current = world;
        var scene = Ui.Canvas(world, "scene", sortOrder: -1);
        Ui.Panel(scene, "sky", color: Color.FromBytes(40, 58, 70)).Stretch();
        var root = new GameObject(world, "SingletonObject") { Tag = Util.SINGLETON_OBJECT_TAG };
        var ui = root.AddComponent<UIManager>();
        var talk = root.AddComponent<MessageManager>();
        root.AddComponent<EffectManager>();
        root.AddComponent<LoadDataManager>(d =>
        {
            // Rows 0 and 1 match the ids given to Enter, and the second column holds the same
            // EffectName that Enter preloads for that id.
            d.m_talk_s = new string[,]
            {
                { "", PortraitTemplates.EffectName(0) },
                { "", PortraitTemplates.EffectName(1) },
            };
            d.m_talk_f = new float[,]
            {
                { 1, 0, 0 },
                { 1, 0, 0 },
            };
        });
        SharedWindows.Build(Ui.Canvas(world, "shared"));
        world.Step(1f / 60f);
        ui.UtilUI_Initialize();
        talk.CheckTextCtrlAlive();
        // Elio has spoken on the left and stands dimmed while Mireille answers on the right.
        Enter(world, talk, 0, MessageManager.CHARA_LEFT);
        talk.SetMessage(lang == "ja" ? "エリオ" : "Elio", "…%k");
        Settle(world, talk, 60);
        Enter(world, talk, 1, MessageManager.CHARA_RIGHT);
        string text = lang == "ja" ? Japanese : EventManager.EnglishLineFeedConverter_2(EventManager.ENGLISH_MES_CONV_TYPE_0, English);
        talk.SetMessage(lang == "ja" ? "ミレイユ" : "Mireille", text);
        // Steps singly so that it stops as soon as the window waits, with a limit of 600 steps, or
        // ten seconds of game time. Reaching the limit raises no error; the world is returned as
        // far as it got.
        for (int i = 0; i < 600 && !talk.CheckNowWaiting(); i++)
            Settle(world, talk, 1);
        Settle(world, talk, 30);
        return world;
    }

    /// <summary>
    /// Asks for the preload again before each step for as long as the call returns true, up to 60
    /// times, then enters the speaker in either case.
    /// </summary>
    static void Enter(World world, MessageManager talk, int id, int slot)
    {
        for (int i = 0; i < 60 && talk.Chara_EffPreLoad(PortraitTemplates.EffectName(id), id, slot); i++)
            world.Step(1f / 60f);
        talk.Chara_EntryData(id, slot, 0);
    }

    /// <summary>
    /// Each step is a sixtieth of a second followed by one DrawMessage, so 30 steps give the window
    /// half a second.
    /// </summary>
    static void Settle(World world, MessageManager talk, int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            world.Step(1f / 60f);
            talk.DrawMessage();
        }
    }
}
