/*
 * Checks what the timed markers of an effect trigger: sounds go to the audio loader in any scene,
 * the other kinds to a battle scene implementing IEffectBattleView. Play creates an effect with
 * the given markers, lets a test link it, runs it past its markers and returns what the
 * BattleProbe recorded.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class EffectMarkerTests : IDisposable
{
    /// <summary>
    /// Writes each call as one line of text, so a single list comparison checks order and arguments
    /// together.
    /// </summary>
    sealed class BattleProbe : BaseScene, IEffectBattleView
    {
        public readonly List<string> Calls = new();

        public void NumberView_Request(int _entry_id) => Calls.Add($"number {_entry_id}");

        public void Shake_Proc(int _level) => Calls.Add($"shake {_level}");

        public void Pinchi_RequestProc(int _level, int _kind, Vector3 _position) => Calls.Add($"zoom {_level} {_kind} {_position.X} {_position.Y}");

        public void EffectView_EnemyMotionPlay(int _entry_id) => Calls.Add($"motion {_entry_id}");
    }

    readonly EffectWorld _w = new();
    readonly List<string> _sounds = new();

    public EffectMarkerTests()
    {
        _w.Game.Root.AddComponent<UserSceneManager>();
        _w.Game.Root.AddComponent<AudioManager>(a => a.Loader = (key, _) => _sounds.Add(key));
        _w.Game.Step();
    }

    public void Dispose() => _w.Dispose();

    static EffectMarker M(float time, int? kind, string? text = null, Vector2? point = null) => new(time, kind, text, point);

    /// <summary>
    /// The link runs after creation, when the handle exists, and before playing. The result is the
    /// probe's own list, not a copy, so it keeps growing over later plays until a test clears it.
    /// </summary>
    List<string> Play(int scene, bool uiRect, Action<int>? link, params EffectMarker[] markers)
    {
        int h = _w.Create(scene, uiRect: uiRect, markers: markers);
        link?.Invoke(h);
        _w.Effects.PlayWaiting(h, scene);
        _w.Game.Wait(1.1f);
        return _w.Game.World.FindObjectOfType<BattleProbe>()?.Calls ?? [];
    }

    void OpenBattle() => new GameObject(_w.Game.World, "battle").AddComponent<BattleProbe>(b => b.SelfKind = eUserSceneKind.Battle);

    [Fact]
    public void ASoundMarkerPlaysInAnySceneAndTheOthersNeedABattle()
    {
        var calls = Play(1, false, null, M(0.1f, 1, "12"), M(0.2f, 2, "1"), M(0.3f, 4));
        Assert.Equal(["se12"], _sounds);
        Assert.Empty(calls);
    }

    [Fact]
    public void BattleMarkersReachThePresentationAndLinkedOnesNeedTheirLink()
    {
        OpenBattle();
        var markers = new[] { M(0.1f, 0), M(0.2f, 5), M(0.3f, 2, "x"), M(0.4f, 2), M(0.5f, 4), M(0.6f, 7) };
        var calls = Play(2, false, null, markers);
        // Kinds 0 and 5 have no link here and stay silent, as does kind 7. The unreadable text "x"
        // gives shake level 0, a missing text gives -1, and kind 4 zooms with level -1.
        Assert.Equal(["shake 0", "shake -1", "zoom -1 4 0 0"], calls);

        calls.Clear();
        // Entry 8 is linked for kind 0 only, so the kind 5 marker stays silent; the next play
        // links entry 9 the other way round.
        Play(2, false, h => _w.Effects.SetUserEntryID(h, 2, 0, 8), M(0.1f, 0), M(0.2f, 5));
        Play(2, false, h => _w.Effects.SetUserEntryID(h, 2, 5, 9), M(0.1f, 0), M(0.2f, 5));
        Assert.Equal(["number 8", "motion 9"], calls);
    }

    [Fact]
    public void AZoomMarkerOnAUiEffectNamesLevelKindAndItsScaledPoint()
    {
        OpenBattle();
        var calls = Play(
            2,
            true,
            h => _w.Effects.GetEffectObject(h, 2)!.Transform.LocalScale = new Vector3(2, 2, 1),
            M(0.1f, 3, "23", new Vector2(5, -1))
        );
        // The text "23" splits into level 2 and kind 3, and the point (5, -1) is scaled by 2 to
        // (10, -2).
        Assert.Equal(["zoom 2 3 10 -2"], calls);
        Assert.Equal(Vector2.Zero, _w.Effects.GetAnchordPosition(0, 2));

        calls.Clear();
        // The same marker without a UI rect and a point requests no zoom.
        Play(2, false, null, M(0.1f, 3, "23"));
        Assert.Empty(calls);
    }
}
