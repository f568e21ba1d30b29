/*
 * Feeds short hand-built scripts to the interpreter and checks what their commands pass to the
 * talk window, the caption, the camera and the audio loader. The constructor supplies a three-row
 * talk table and an effect loader that answers at once with nothing, so no talk waits for a
 * picture. Each test queues its code with RunCode, then steps or waits and reads the state of the
 * component concerned. Times, alphas and rates are written in the scripts as hundredths.
 */
using System.Numerics;
using Vardelune.Engine;
using static Vardelune.Game.EventNames;
using static Vardelune.Game.Tests.Events.EventBytes;

namespace Vardelune.Game.Tests.Talk;

/// <summary>What single talk, caption and camera commands read and hand on: titles from the talk table, caption colours, camera targets.</summary>
public sealed class StoryCommandTests : IDisposable
{
    readonly TalkWorld _w = new();

    public StoryCommandTests()
    {
        _w.Root.AddComponent<LoadDataManager>(d =>
        {
            d.m_talk_s = new string[,]
            {
                { "Elio", "Chara_00" },
                { "Mireille", "Chara_01" },
                { "Bram", "Chara_02" },
            };
            d.m_talk_f = new float[3, 3];
        });
        // Calling done straight away matters: a loader that kept silent would leave the talk
        // commands waiting for their portrait.
        _w.Effects.Loader = (_, done) => done(null);
    }

    public void Dispose() => _w.Dispose();

    /// <summary>
    /// Talk id 2 is Bram's row. EV_TALK_2 carries no title operand, so titleString goes unused in
    /// the first case; EV_TALK_3 falls back to the table for the empty string 2 and takes string 3
    /// as it stands.
    /// </summary>
    [Theory]
    [InlineData(EV_TALK_2, 2, "Bram")]
    [InlineData(EV_TALK_3, 2, "Bram")]
    [InlineData(EV_TALK_3, 3, "A stranger")]
    public void ASpeakersTitleIsTheScriptsOwnOrElseTheTalkTablesName(int command, int titleString, string title)
    {
        // Strings: 1 the message, 2 an empty title, 3 a title of the script's own.
        var code =
            command == EV_TALK_2 ? Code(command, 2, 0, MessageManager.CHARA_LEFT, 1, EV_FINISH) : Code(command, 2, titleString, 0, 0, 1, EV_FINISH);
        _w.RunCode([], code, "Over here.%w%k", "", "A stranger");
        _w.WaitForText("Over here.");
        Assert.Equal(title, _w.Talk.m_title!.Text);
        Assert.Equal(MessageManager.CHARA_LEFT, _w.Talk.m_chara_pos);
    }

    [Fact]
    public void ATalkIdOutsideTheTalkTableEndsTheScriptWithItsReason()
    {
        // The table has rows 0 to 2, so id 7 must stop the script before any message opens.
        _w.RunCode([], Code(EV_TALK_2, 7, 0, 0, 1, EV_FINISH), "Who?");
        _w.Step(3);
        Assert.False(_w.Events.CheckNowEventPlaying());
        Assert.Contains(_w.Lines, l => l.Level == LogLevel.Error && l.Line.Contains("talk id 7 is not in the talk table"));
        Assert.False(_w.Talk.CheckActive());
    }

    /// <summary>
    /// An alpha of -1 means the command is given none and the caption stays opaque; 50 becomes 0.5.
    /// Colour 13 is the unlisted one that falls back to white.
    /// </summary>
    [Theory]
    [InlineData(EV_TELOP_2, 2, -1, 1f, 0f, 0f, 1f)]
    [InlineData(EV_TELOP_2, 13, -1, 1f, 1f, 1f, 1f)]
    [InlineData(EV_TELOP_3, 3, 50, 0f, 0f, 1f, 0.5f)]
    public void ACaptionTakesItsListedColourWhiteForAnUnlistedOneAndItsAlphaWhenGiven(
        int command,
        int colour,
        int alpha,
        float r,
        float g,
        float b,
        float a
    )
    {
        // A plain caption comes first, so the coloured one has to replace the look of a caption
        // already set.
        var code = Code(EV_TELOP, 1, 10, 40, 80, 20, command, 1, 10, 40, 80, 20, colour);
        // The alpha is added only for the command that reads it; after EV_TELOP_2 the extra number
        // would be taken for the next command.
        if (alpha >= 0)
            code = [.. code, .. Code(alpha)];
        _w.RunCode([], [.. code, .. Code(EV_FINISH)], "Dawn");
        _w.Step(3);
        Assert.Equal(new Color(r, g, b, a), _w.Ui.m_telop_window!.GetComponent<Image>()!.Color);
    }

    MoveCamera AddCamera()
    {
        var go = new GameObject(_w.World, "camera") { Tag = Camera.MainTag };
        go.AddComponent<Camera>();
        return go.AddComponent<MoveCamera>();
    }

    /// <summary>
    /// A chip is 0.24 wide and high, and the target is its middle across and its lower edge down.
    /// Chip (0, 0) gives (0.12, -0.24); chip (2, 3) gives x = 0.12 + 2 * 0.24 = 0.60 and y = -4 *
    /// 0.24 = -0.96. The depth of -10 is kept.
    /// </summary>
    [Fact]
    public void ACameraMoveGoesToTheChipsLowerEdgeOverItsSecondsWithTrackingLeftOff()
    {
        var camera = AddCamera();
        camera.Transform.Position = new Vector3(1, 1, -10);
        _w.RunCode([], Code(EV_CAM_MOVE_POSITION, 0, 0, 100, EV_WAIT_TIME, 120, EV_CAM_MOVE_POSITION, 2, 3, 0, EV_FINISH));
        _w.Wait(0.5f);
        var halfway = camera.Transform.Position;
        // From x 1 to 0.12 the midpoint is 0.56; the range leaves room for the steps the script
        // takes to start.
        Assert.InRange(halfway.X, 0.4f, 0.7f);
        Assert.False(camera.TrakingSetting.IsMove);
        _w.Wait(0.6f);
        Assert.Equal(new Vector3(0.12f, -0.24f, -10), camera.Transform.Position);

        // The second move, at once, lies two chips right and four down.
        _w.Wait(0.2f);
        Assert.Equal(0.12f + 0.48f, camera.Transform.Position.X, 4);
        Assert.Equal(-0.96f, camera.Transform.Position.Y, 4);
    }

    [Theory]
    [InlineData(EV_CAM_MOVE_POSITION, 0.5f)]
    [InlineData(EV_CAM_MOVE_POSITION_2, 0.75f)]
    public void ASlowedCameraMoveCoversMoreOfItsWayEarlyThanAPlainOne(int command, float shareAtHalfTime)
    {
        _w.Events.SelfData.m_util_slowDonwCurve = EventManagerObject.CreateShipped().m_util_slowDonwCurve;
        var camera = AddCamera();
        // The camera starts level with its target, so only x changes: from 2.28 to 0.12, a way of
        // 2.16.
        camera.Transform.Position = new Vector3(-0.12f + 0.24f * 10, -0.24f, -10);
        _w.RunCode([], Code(command, 0, 0, 200, EV_FINISH));
        _w.Step();
        _w.Wait(1f);
        // Share of the way covered: the whole 2.16 less what is left, over 2.16. At x = 1.2, 1.08
        // is left and the share is 0.5; the slowed move should be near x = 0.66, a share of 0.75.
        float share = (0.24f * 10 - 0.24f - (camera.Transform.Position.X - 0.12f)) / (0.24f * 10 - 0.24f);
        Assert.Equal(shareAtHalfTime, share, 0.05f);
    }

    [Fact]
    public void TrackingCommandsSetTheCamerasTrackingRecordAndAZoomOfNoTimeIsAtOnce()
    {
        var camera = AddCamera();
        _w.RunCode([], Code(EV_CAM_TRAKING_OFF, EV_CAM_TRAKING_LATE, 25, EV_CAM_ZOOM, 200, 0, EV_FINISH));
        _w.Step();
        Assert.False(camera.TrakingSetting.IsMove);
        _w.Step(2);
        // The script's 25 arrives as 0.25 and its zoom of 200 as 2.
        Assert.Equal(0.25f, camera.TrakingSetting.LateSpeed);
        Assert.Equal(2f, camera.ZoomRate);
    }

    [Fact]
    public void ADelayedSoundWaitsItsSecondsInRealTimeWhenTheGameClockIsSlowed()
    {
        var asked = new List<string>();
        _w.Root.AddComponent<AudioManager>(m => m.Loader = (key, _) => asked.Add(key));
        // At a quarter of normal speed, 1.5 seconds of game time would last 6 real ones. The sound
        // is asked for between 1.4 and 1.6 seconds, which only a delay in real time allows.
        _w.World.Clocks.TimeScale = 0.25f;
        _w.RunCode([], Code(EV_SE_PLAY_DELAY, 5, 150, EV_FINISH));
        _w.Wait(1.4f);
        Assert.Empty(asked);
        _w.Wait(0.2f);
        Assert.Equal(["se05"], asked);
    }
}
