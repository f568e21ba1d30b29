/*
 * Takes the field out of play, for a battle or for the title. For a battle m_turn_state carries
 * the steps: RequestTurnBattleChange asks for it, TurnBattleInit starts the encounter effect and
 * hides the UI, and TurnBattle waits for the effect, then starts ChangeBattleScene or cancels back
 * to TURN_MAIN. The cache's m_now_encount_proc is true from TurnBattleInit until the change or the
 * cancel is done. Both scene changes are routines started through StartLoading.
 */
using System.Collections.Generic;
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class MapScene
{
    const int ENCOUNT_EFFECT_KIND = 30;
    const int ENCOUNT_EFFECT_ROW = 63;

    /// <summary>
    /// The handle of the playing encounter effect, which TurnBattle polls; it has a meaning only
    /// while encount_eff_skip is false.
    /// </summary>
    public int encount_eff_index;

    /// <summary>Starts the hand-over to the battle with the encounter row already in the scene cache; the party stops.</summary>
    public void RequestTurnBattleChange(bool _eff_skip)
    {
        m_turn_state = TURN_BATTLE_INIT;
        encount_eff_skip = _eff_skip;
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.Player_Stop();
    }

    public void TurnBattleInit()
    {
        SceneCache.m_now_encount_proc = true;
        m_turn_state = TURN_BATTLE;
        if (!encount_eff_skip)
        {
            // Without an event manager no effect starts, so the skip flag is set and TurnBattle
            // does not wait on an old index.
            var events = EventManager.Instance;
            if (events.IsAlive())
                encount_eff_index = events.Map_Effect_PlayAtCentre(CachedEffect(true), ENCOUNT_EFFECT_KIND, ENCOUNT_EFFECT_ROW, null);
            else
                encount_eff_skip = true;
        }
        UI_RequestHideProc(false, false);
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.HideEmotion();
    }

    public void TurnBattle()
    {
        // While the effect is still running this returns without changing the state, so the next
        // call asks again.
        var events = EventManager.Instance;
        if (!encount_eff_skip && events.IsAlive() && events.Map_Effect_EndWait(encount_eff_index))
            return;
        if (!World.Scenes.Has(eUserSceneKind.Battle.GetPath()))
        {
            TurnBattle_Cancel();
            return;
        }
        // The number passed along matches the AddProgress calls in the routine, one here and two
        // in ChangeTitleScene; change them together.
        StartLoading(ChangeBattleScene, 1);
        m_turn_state = TURN_BATTLE_AFTER;
    }

    /// <summary>With no battle scene to go to, the encounter ends on the field instead of leaving it covered and waiting for good.</summary>
    void TurnBattle_Cancel()
    {
        Log("no battle scene to hand over to; the field goes on");
        // Undoes what TurnBattleInit did: the encounter mark, the effect and the hidden UI. The
        // show request takes the same arguments as the hide request.
        SceneCache.m_now_encount_proc = false;
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(ENCOUNT_EFFECT_KIND);
        UI_RequestShowProc(false, false);
        m_turn_state = TURN_MAIN;
    }

    /// <summary>The map objects are hidden and kept, the leader's place noted, and the battle scene takes over.</summary>
    public IEnumerator<float> ChangeBattleScene()
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SetEventSystemEnable(false);
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
        {
            chara.RequestAllCreateSpaceDisable(false);
            var lead = chara.MainPlayer_GetCtrl();
            if (lead.IsAlive())
            {
                // Only the cache keeps the leader's place across the battle; the facing falls back
                // to 0 when there is no animation control.
                SceneCache.m_playerPrevPosition = lead.Transform.Position;
                SceneCache.m_playerPrevDirection = lead.AnimCtrl.IsAlive() ? lead.AnimCtrl.Facing : 0;
            }
        }
        // Black is requested before the effect is cleared, so the field does not show between the
        // two.
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0f, null, Color.Black);
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(ENCOUNT_EFFECT_KIND);
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.m_se_mute_parent = true;
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive())
        {
            // The inner routine is stepped by hand and its values passed on, so the code below
            // runs only once the scene change has finished.
            var change = scenes.ChangeSceneAsync(eUserSceneKind.Battle, false);
            while (change.MoveNext())
                yield return change.Current;
        }
        AddProgress();
        var data = LoadDataManager.Instance;
        if (data.IsAlive() && data.Cache is not null)
            data.Encount_PlayBattleBGM();
        SceneCache.m_now_encount_proc = false;
    }

    /// <summary>Starts the return to the title behind the loading screen.</summary>
    public void RequestChangeTitleScene()
    {
        StartLoading(ChangeTitleScene, 2);
        m_turn_state = TURN_TITLE_BACK_AFTER;
    }

    public IEnumerator<float> ChangeTitleScene()
    {
        var fade = FadeManager.Instance;
        if (fade.IsAlive())
            fade.FadeIn(0.1f, null, Color.Black);
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.BGM_Stop();
        var effects = EffectManager.Instance;
        if (effects.IsAlive())
            effects.DataClear(1);
        // Unlike the way to a battle, the field's objects are destroyed here, since play does not
        // come back to them.
        var chara = CharacterManagerOrNull();
        if (chara.IsAlive())
            chara.RequestAllCreateSpaceDestroy();
        AddProgress();
        // Gives control back once, so that the clean-up and the scene change do not fall in the
        // same step.
        yield return -1f;
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive())
        {
            var change = scenes.ChangeSceneAsync(eUserSceneKind.Title, false);
            while (change.MoveNext())
                yield return change.Current;
        }
        AddProgress();
    }

    /// <summary>
    /// Hands the routine to the loading manager, where LoadStart comes last because it needs the
    /// action already set. Without a manager the scene runs the routine itself, with no loading
    /// screen, and _count is not used.
    /// </summary>
    void StartLoading(Func<IEnumerator<float>> _routine, int _count)
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
        {
            loading.InitAction(true, false);
            loading.SetAction(_routine, _count);
            loading.LoadStart(-1, -1);
        }
        else
            StartRoutine(_routine());
    }
}
