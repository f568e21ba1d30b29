/*
 * Checks the calls that the review, mail, news, terms and notification code sends through
 * Util.NativeBridge. The constructor puts a Recorder there, which notes calls as text in one list
 * and answers from a table, so comparing the list fixes order and count as well as arguments. The
 * bridge is static state, so Dispose puts a LoggingNativeBridge back before the world goes. The
 * last test uses that logging bridge itself and reads its lines through Log.Sink.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>The bridges to the device's services: what each passes, in which order, and what the game relies on.</summary>
public sealed class NativeBridgeTests : IDisposable
{
    /// <summary>Notes every call as "class.method(args)" and answers from a table.</summary>
    internal sealed class Recorder : INativeBridge
    {
        public readonly List<string> Calls = new();
        public readonly Dictionary<string, object?> Answers = new();

        public object? CallStatic(string _className, string _method, params object?[] _args) => Note(_className, _method, _args);

        public INativeObject Create(string _className, params object?[] _args)
        {
            Note(_className, "new", _args);
            return new Made(this, _className);
        }

        object? Note(string _className, string _method, object?[] _args)
        {
            // string.Join writes null as nothing, so null and an empty string look alike: either
            // one followed by "en" gives "(, en)".
            Calls.Add($"{_className}.{_method}({string.Join(", ", _args)})");
            // Looked up by method name alone, whatever the class; a method without an entry
            // answers null.
            return Answers.GetValueOrDefault(_method);
        }

        /// <summary>
        /// Shares its owner's list, so calls on a created object fall into the same sequence as
        /// static calls and creations.
        /// </summary>
        sealed class Made(Recorder _owner, string _className) : INativeObject
        {
            public object? Call(string _method, params object?[] _args) => _owner.Note(_className, _method, _args);
        }
    }

    readonly FrameWorld _game = new();
    readonly Recorder _native = new();

    public NativeBridgeTests() => Util.NativeBridge = _native;

    public void Dispose()
    {
        Util.NativeBridge = new LoggingNativeBridge();
        _game.Dispose();
    }

    [Fact]
    public void AReviewOpensTheStorePageFromTheSettingsAndMarksItUsedOnlyWhenAsked()
    {
        var save = _game.Root.AddComponent<SaveDataManager>();
        var settings = new GameObject(_game.World, "settings") { Tag = Util.SETTINGS_OBJECT_LIST_TAG }.AddComponent<SettingsObjectList>();
        // The page address and the application id in the expected calls both come from this asset.
        settings.ObjectList = [new NativeServiceObject { ReviewPageAddress = "https://store.test/page", ApplicationId = "test.app" }];

        Review.RequestReview(true, false);
        Assert.True(Review.CheckCanReviewEvent());
        // Both pairs of flags open the store page, but only this one turns CheckCanReviewEvent to
        // false.
        Review.RequestReview(false, true);
        Assert.False(Review.CheckCanReviewEvent());
        Assert.True(save.Sys_GetReviewUsed());
        ZandelOtoiawase.Otoiawase();

        Assert.Equal(
            [
                $"{Review.STORE_CLASS}.open(, https://store.test/page)",
                $"{Review.STORE_CLASS}.open(, https://store.test/page)",
                $"{ZandelOtoiawase.MAIL_CLASS}.otoiawase(, test.app, )",
            ],
            _native.Calls
        );
    }

    [Fact]
    public void TheNewsPanelShowsAndHidesOnlyWhenThatChangesSomethingAndAResumeShowsItAgain()
    {
        var news = new GameObject(_game.World, "title").AddComponent<ZandelNews>();
        // Nothing has been created yet, so neither call reaches the device.
        news.Show();
        news.Hide();
        Assert.Empty(_native.Calls);

        news.Create("en");
        // A second Create is ignored: the list holds just the one made with "en".
        news.Create("ja");
        news.Show();
        news.Show();
        news.Hide();
        // The panel is already hidden, so the pause adds no call. The resume shows it although
        // Hide came last, which gives the second adv_view.
        news.OnApplicationPause(true);
        news.OnApplicationPause(false);
        int bottom = (int)Util.GetPlayDisplaySizeH() - ZandelNews.NEWS_BOTTOM_MARGIN;
        Assert.Equal(
            [
                $"{ZandelNews.NEWS_CLASS}.new(, en)",
                $"{ZandelNews.NEWS_CLASS}.adv_view({ZandelNews.NEWS_X}, {bottom})",
                $"{ZandelNews.NEWS_CLASS}.adv_view_off()",
                $"{ZandelNews.NEWS_CLASS}.adv_view({ZandelNews.NEWS_X}, {bottom})",
            ],
            _native.Calls
        );
        Assert.True(news.m_news_show);
    }

    [Fact]
    public void TheTermsVersionIsTheDevicesOrElseOurOwn()
    {
        // The table is still empty, so the bridge answers null and the game's own version is used.
        Assert.Equal(GameInfo.Version, ZandelEula.GetVersion());
        _native.Answers["getEulaVer"] = "3.2";
        Assert.Equal("3.2", ZandelEula.GetVersion());
        var eula = new GameObject(_game.World, "eula").AddComponent<ZandelEula>();
        // Both questions come before Create, so these are the answers while no terms object
        // exists.
        Assert.True(eula.CheckProcCancel());
        Assert.False(eula.CheckUpCheck());
        eula.Create();
        eula.Create();
        Assert.Single(_native.Calls, c => c.StartsWith(ZandelEula.EULA_CLASS + ".new", StringComparison.Ordinal));
    }

    [Fact]
    public void TheStandInLogsEachCallWithItsArgumentsAndNotificationsWrapIntoArrays()
    {
        var lines = new List<string>();
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            Util.NativeBridge = new LoggingNativeBridge();
            // One title and one text serve three delays: each is repeated so that the three joined
            // lists have equal length.
            LocalNotification.Notification_Suspend("Vardelune", "come back", 60, 3600, 86400);
            Assert.Null(new LoggingNativeBridge().Create("x.Y", 1.5f).Call("go", "a", null));
        }
        finally
        {
            // The sink is static, so it is let go even when an assertion above fails; otherwise
            // later log lines would land in this list.
            Log.Sink = null!;
        }
        Assert.Equal(
            [
                $"native: {LocalNotification.NOTIFICATION_CLASS}.set(\"Vardelune|Vardelune|Vardelune\", \"come back|come back|come back\", \"60|3600|86400\")",
                "native: x.Y.new(1.5)",
                "native: x.Y.go(\"a\", null)",
            ],
            lines
        );
    }
}
