/*
 * Fetches the title's backdrop and effect template by key and places them on their canvases.
 * StartLoads clears the old results and starts both loads; each callback then stores a result or
 * raises its failed flag. CheckLoadsDone tells when both have ended either way, and SetBackground
 * and CreateEffects use whatever arrived, doing nothing for a part that is missing. They need to
 * run after the loads have ended, since neither waits.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class TitleScene
{
    /// <summary>The four title effects: marker, action and drawing order, in the order they are created.</summary>
    static readonly (string Marker, int Action, int Order)[] s_effects =
    [
        (EFF_LOGO, EFF_KIND_LOGO, 1),
        (EFF_FIGURE_A, EFF_KIND_FIGURE_A, 3),
        (EFF_FIGURE_B, EFF_KIND_FIGURE_B_1, 2),
        (EFF_FIGURE_B, EFF_KIND_FIGURE_B_2, 4),
    ];

    /// <summary>Starts the background and the effect template of the player's language; a load that fails is logged and skipped.</summary>
    void StartLoads()
    {
        // Cleared before the requests, so results of an earlier run cannot make CheckLoadsDone
        // pass.
        m_bg = null;
        m_eff_obj = null;
        m_bg_failed = m_eff_failed = false;
        var store = World.GetSystem<AssetStore>();
        if (store is null)
        {
            Log("there is no asset store; the title shows no backdrop and no effects");
            // Both count as failed, or CheckLoadsDone would stay false with no load under way.
            m_bg_failed = m_eff_failed = true;
            return;
        }
        string effect = LocaleManager.CurrentLanguage == eLocaleLanguage.EN ? ASSET_EFF_EN : ASSET_EFF;
        store.LoadKeyed<Sprite>(
            ASSET_BG,
            load =>
            {
                m_bg = load.Result;
                m_bg_failed = !load.Result.IsAlive();
                // The backdrop ships with the game; without it the install is broken, and the player is told so.
                if (m_bg_failed)
                    GameStop.Show(World, $"the picture \"{ASSET_BG}\" is missing or damaged");
            }
        );
        store.LoadKeyed<GameObject>(
            effect,
            load =>
            {
                m_eff_obj = load.Result;
                m_eff_failed = !load.Result.IsAlive();
                if (m_eff_failed)
                    Log($"the title effects \"{effect}\" did not load; the title goes on without them");
            }
        );
    }

    /// <summary>
    /// A pending load has neither a result nor a failed flag, so it holds this at false; a failed
    /// one does not.
    /// </summary>
    bool CheckLoadsDone() => (m_bg.IsAlive() || m_bg_failed) && (m_eff_obj.IsAlive() || m_eff_failed);

    void SetBackground()
    {
        if (!m_bg.IsAlive() || !m_canvas_bg.IsAlive())
            return;
        var bg = m_canvas_bg.Find(BG_IMG);
        var image = bg.IsAlive() ? bg.GetComponent<Image>() : null;
        if (!image.IsAlive())
            return;
        image.Sprite = m_bg;
        image.Color = Color.White;
    }

    void CreateEffects()
    {
        var effects = EffectManager.Instance;
        if (!m_eff_obj.IsAlive() || !effects.IsAlive() || !m_canvas_eff.IsAlive())
            return;
        // Figure B's marker is used twice, with orders 2 and 4 on either side of figure A's 3.
        foreach (var (marker, action, order) in s_effects)
        {
            var at = m_canvas_eff.Find(marker);
            if (!at.IsAlive())
            {
                Log($"the effect marker \"{marker}\" is missing");
                // Only this effect is lost; the others are still created.
                continue;
            }
            // Each effect gets its own copy of the template; the marker supplies only the
            // position, while the canvas transform is what is passed along.
            int handle = effects.Create(
                EffectManager.SCENE_KIND_TITLE,
                World.Instantiate(m_eff_obj),
                m_canvas_eff.Transform,
                false,
                at.Transform.Position,
                Vector3.One,
                TitleLayout.EFFECT_SORTING_LAYER,
                action,
                1f,
                0f,
                true,
                false,
                false
            );
            effects.PlayWaiting(handle, EffectManager.SCENE_KIND_TITLE);
            effects.OrderSet(handle, EffectManager.SCENE_KIND_TITLE, order);
        }
        // Sorted once after the loop, when every effect created here has been given its order.
        TitleLayout.SortEffectsByOrder(m_canvas_eff);
    }
}
