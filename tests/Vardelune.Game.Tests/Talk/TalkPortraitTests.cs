/*
 * Drives the portraits of the talk window directly through MessageManager, without a script, and
 * checks their fading, tinting, placing, shaking and reuse. The constructor sets up the talk
 * table, portrait factories for two of its three speakers and short, known fade settings. Speak
 * brings a speaker into a slot in the order the talk commands use, and Player fetches what the
 * slot then shows. Slot 0 is the left side and slot 1 the right; an index or id of -1 marks a slot
 * as empty.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Talk;

public sealed class TalkPortraitTests : IDisposable
{
    readonly TalkWorld _w = new();
    /// <summary>
    /// Names in the order their factories ran; a portrait that is reused adds no entry.
    /// </summary>
    readonly List<string> _asked = new();

    public TalkPortraitTests()
    {
        _w.Root.AddComponent<LoadDataManager>(d =>
        {
            d.m_talk_s = new string[,]
            {
                { "Elio", "Chara_00" },
                { "Mireille", "Chara_01" },
                { "Bram", "Chara_02" },
            };
            // Each row is scale, x offset and y offset. Mireille's differs from the others so that
            // a wrong row or column shows up.
            d.m_talk_f = new float[,]
            {
                { 1, 0, 0 },
                { 2, 0.5f, 0.25f },
                { 1, 0, 0 },
            };
        });
        // Chara_02 gets no factory, which makes Bram the speaker whose portrait is missing.
        foreach (var name in new[] { "Chara_00", "Chara_01" })
            _w.Portraits[EffectManager.GetLoadPath_AtChara(name)] = () =>
            {
                _asked.Add(name);
                return Template(name);
            };
        // Waits in the tests are chosen against this fade time: 0.12 seconds or more completes a
        // fade, while three or four steps land inside it.
        _w.Talk.SelfData = new MessageManagerObject
        {
            m_charaFadeTime = 0.1f,
            m_charaDarkColor = new Color(0.5f, 0.5f, 0.5f, 1),
            m_charaShakeCurve = AnimationCurve.Linear(0, 0, 1, 2),
        };
    }

    public void Dispose() => _w.Dispose();

    MessageManager Talk => _w.Talk;

    GameObject Template(string name)
    {
        // Both actions share one frame; only their order counts, "stand" being index 0 and "smile"
        // index 1.
        var frame = new EffectFrame(1f, []);
        var template = new EffectTemplate(name, [new EffectAction("stand", [frame], []), new EffectAction("smile", [frame], [])]);
        // As the asset store keeps them: active, on a shelf that is not.
        var shelf = new GameObject(_w.World, "shelf");
        shelf.SetActive(false);
        var go = new GameObject(_w.World, name, shelf.Transform);
        go.AddComponent<EffectPlayer>(p => p.Template = template);
        return go;
    }

    /// <summary>What commands 301 and 302 do: wait out the preload, enter the speaker and open the message.</summary>
    void Speak(int id, int slot, int action = 0, string text = "Hm.%k")
    {
        // Chara_EffPreLoad returns true while the portrait is loading, so it is called again at
        // each step, 30 at most. Entering the speaker before it returns false would find no
        // portrait ready.
        _w.StepUntil(() => !Talk.Chara_EffPreLoad(_w.Root.GetComponent<LoadDataManager>()!.m_talk_s![id, 1], id, slot), 30, "the portrait");
        Talk.Chara_EntryData(id, slot, action);
        Talk.SetMessage("", text);
    }

    /// <summary>
    /// Gives null for an empty slot. A test that follows a portrait through its removal must take
    /// the player beforehand, as the slot forgets it.
    /// </summary>
    EffectPlayer? Player(int slot)
    {
        var s = Talk.m_chara_eff[slot];
        return s.m_eff_index < 0 ? null : _w.Effects.GetViewList(s.m_eff_index)?.Player;
    }

    [Fact]
    public void ASpeakerFadesInMirroredOnTheLeftAtTheTableScale()
    {
        Speak(1, MessageManager.CHARA_LEFT);
        var player = Player(0)!;
        Assert.Equal(0, player.Opacity);
        _w.Wait(0.12f);
        Assert.Equal(1, player.Opacity);
        // The 2 is Mireille's scale from the table; the negative x is what mirrors a portrait on
        // the left.
        float s = 2 * MessageManager.CHARA_SCALE * MessageManager.CHARA_UNIT_PIXELS;
        Assert.Equal(new System.Numerics.Vector3(-s, s, 1), player.GameObject.Transform.LocalScale);
        Assert.Same(_w.World.FindWithTag(TalkParts.GUIDE_LEFT_TAG)!.Transform, player.GameObject.Transform.Parent);
        var guide = _w.World.FindWithTag(TalkParts.MAP_GUIDE_LEFT_TAG)!.Transform.Position;
        // Her offsets of 0.5 and 0.25 come out as 50 and 25 from the guide.
        Assert.Equal(guide.X + 50, player.GameObject.Transform.Position.X, 2);
        Assert.Equal(guide.Y + 25, player.GameObject.Transform.Position.Y, 2);
        Assert.Equal(1, Talk.m_chara_eff[0].m_eff_id);
        Assert.True(player.IsVisible);
    }

    [Fact]
    public void TheListenerDarkensAndBrightensWhenItSpeaksAgain()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        Speak(1, MessageManager.CHARA_RIGHT);
        _w.Wait(0.2f);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), Player(0)!.AdditionalColor!.Value.Color);
        Assert.Null(Player(1)!.AdditionalColor);
        Speak(0, MessageManager.CHARA_LEFT, action: 1);
        _w.Step();
        Assert.Null(Player(0)!.AdditionalColor);
        Assert.Equal(1, Player(0)!.ActionIndex);
        // Two entries for three speeches: the returning speaker was brightened and given a new
        // action without being loaded again.
        Assert.Equal(new[] { "Chara_00", "Chara_01" }, _asked);
    }

    [Fact]
    public void TheSameSpeakerTakingTheOtherSideLeavesTheFirst()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        Speak(0, MessageManager.CHARA_RIGHT);
        _w.Wait(0.2f);
        Assert.Equal(-1, Talk.m_chara_eff[0].m_eff_id);
        Assert.Equal(0, Talk.m_chara_eff[1].m_eff_id);
        // The template on its shelf has a matching name too, so only objects active in the
        // hierarchy are counted.
        Assert.Single(
            _w.World.FindObjectsOfType<EffectPlayer>(),
            p => p.GameObject.Name.StartsWith("Chara_00", StringComparison.Ordinal) && p.GameObject.ActiveInHierarchy
        );
    }

    [Fact]
    public void ClosingFadesThePortraitsOutTintingThemOnTheWay()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        var player = Player(0)!;
        Talk.MessageAnalyzeFinish(true);
        // Passing -1 asks about the portraits of both slots rather than one.
        Assert.True(Talk.Chara_CheckNowProc(-1));
        _w.Step(3);
        Assert.NotNull(player.AdditionalColor);
        _w.Wait(0.1f);
        Assert.False(Talk.Chara_CheckNowProc(-1));
        Assert.Equal(-1, Talk.m_chara_eff[0].m_eff_index);
        // After a close the slot is emptied and the player destroyed, unlike a keep fade, which
        // leaves both in place.
        Assert.False(player.IsAlive());
    }

    [Fact]
    public void ASpeakerWhoTalksAgainWhileFadingOutFromACloseComesBackWholeAndUntinted()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        var player = Player(0)!;
        Talk.MessageAnalyzeFinish(true);
        _w.Step(4);
        // Makes sure the fade is really half way and tinted; otherwise the checks below would pass
        // without testing the return.
        Assert.True(player.Opacity < 1 && player.AdditionalColor is not null);

        Speak(0, MessageManager.CHARA_LEFT);
        // Longer than the fade, so a fade-out still running from the close would have had time to
        // remove the portrait.
        _w.Wait(0.3f);

        Assert.Same(player, Player(0));
        Assert.Equal(1f, player.Opacity);
        Assert.Null(player.AdditionalColor);
    }

    [Fact]
    public void AKeepFadeOutLeavesThePortraitUntintedAndInPlace()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        Talk.Window_SetActive_CharaFade(false, 0.2f);
        _w.Wait(0.3f);
        Assert.Equal(0, Player(0)!.Opacity);
        Assert.Null(Player(0)!.AdditionalColor);
        // The portrait is still in its slot at opacity 0, so a fade in of no time shows it again
        // without a new load.
        Talk.Chara_Fade(true, 0, 0);
        Assert.Equal(1, Player(0)!.Opacity);
    }

    [Fact]
    public void WithNoFadeTimeAPortraitComesAndGoesAtOnce()
    {
        // The fade time has to be cleared before Speak. No step is taken after either call, so
        // both changes must happen inside the calls themselves.
        Talk.SelfData.m_charaFadeTime = 0;
        Speak(0, MessageManager.CHARA_LEFT);
        Assert.Equal(1, Player(0)!.Opacity);
        Talk.MessageAnalyzeFinish(true);
        Assert.Equal(-1, Talk.m_chara_eff[0].m_eff_id);
    }

    [Fact]
    public void AShakeMovesThePortraitAndPutsItBack()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        var rect = Player(0)!.GameObject.Rect();
        var home = rect.AnchoredPosition;
        // The curve rises from 0 to 2, so a few steps in the portrait is off its place; after the
        // half second it must be back exactly, with no drift left over.
        Talk.Chara_Shake(0, 0.5f);
        _w.Step(3);
        Assert.NotEqual(home.X, rect.AnchoredPosition.X);
        _w.Wait(0.6f);
        Assert.Equal(home, rect.AnchoredPosition);
    }

    [Fact]
    public void APreloadForTheSpeakerAlreadyThereLoadsNothing()
    {
        Speak(0, MessageManager.CHARA_LEFT);
        _w.Wait(0.2f);
        // False means there is nothing to wait for, the same answer a finished load gives.
        Assert.False(Talk.Chara_EffPreLoad("Chara_00", 0, MessageManager.CHARA_LEFT));
        Assert.Single(_asked);
    }

    [Fact]
    public void AMissingPortraitIsLoggedAndTheTalkGoesOnWithoutIt()
    {
        // Bram's portrait has not been drawn yet.
        Speak(2, MessageManager.CHARA_RIGHT, text: "No picture.%k");
        _w.WaitForText("No picture.");
        // The slot stays empty, yet Speak got past the preload: a failed load has to count as
        // finished or the talk would hang.
        Assert.Equal(-1, Talk.m_chara_eff[1].m_eff_index);
        Assert.Contains(_w.Lines, l => l.Line.Contains("Effects_Chara_Chara_02", StringComparison.Ordinal));
    }
}
