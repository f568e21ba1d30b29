/*
 * Fills the asset store with pairs of a path and a builder, so that templates made in code can be
 * looked up by key. Register covers menu canvases, effects, logos, field objects and portraits
 * itself, and leaves help, NPC, enemy, battle and hit effect templates to their own classes. It
 * must run before GameRoot.Build, which asks the store for the loading canvas and sets no prefab
 * when that path is unregistered.
 */
namespace Vardelune.Game;

/// <summary>Registers the templates that the game copies at run time, such as the menu canvases, by their asset paths.</summary>
public static class GameTemplates
{
    public static void Register(AssetStore assets)
    {
        // Build receives what ThemeArt.Bind returns, not the bare shelf; the effect templates
        // further down take the shelf directly.
        assets.RegisterTemplate(SaveCanvas.TEMPLATE_PATH, shelf => SaveCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(PartyCanvas.TEMPLATE_PATH, shelf => PartyCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(ConfigCanvas.TEMPLATE_PATH, shelf => ConfigCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(MenuTopCanvas.TEMPLATE_PATH, shelf => MenuTopCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(ItemCanvas.TEMPLATE_PATH, shelf => ItemCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(CharaCanvas.TEMPLATE_PATH, shelf => CharaCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(EquipCanvas.TEMPLATE_PATH, shelf => EquipCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(MenuSkillCanvas.TEMPLATE_PATH, shelf => MenuSkillCanvas.Build(ThemeArt.Bind(shelf, assets)));
        HelpCanvas.Register(assets);
        assets.RegisterTemplate(BoostCanvas.TEMPLATE_PATH, shelf => BoostCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(QuestCanvas.TEMPLATE_PATH, shelf => QuestCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(StrengthCanvas.TEMPLATE_PATH, shelf => StrengthCanvas.Build(ThemeArt.Bind(shelf, assets)));
        assets.RegisterTemplate(MenuBgCanvas.TEMPLATE_PATH, shelf => MenuBgCanvas.Build(ThemeArt.Bind(shelf, assets), assets));
        assets.RegisterTemplate(CampEffectTemplate.EFFECT_ROW_KEY, shelf => CampEffectTemplate.Build(shelf, assets));
        // path and texture are new variables in each pass, so every lambda keeps its own pair. The
        // texture is loaded inside the lambda, when the logo is built, and not by the registration
        // itself.
        foreach (var (path, texture) in LogoSceneLayout.Logos)
            assets.RegisterTemplate(path, shelf => LogoSceneLayout.LogoTemplate(shelf, path, assets.Load<Texture>(texture)));
        assets.RegisterTemplate(LoadingCanvasLayout.PATH, shelf => LoadingCanvasLayout.Build(ThemeArt.Bind(shelf, assets), assets));
        // Both title keys use the same builder, so either path yields the same effect.
        assets.RegisterTemplate(TitleScene.ASSET_EFF, shelf => TitleEffects.Build(shelf, assets));
        assets.RegisterTemplate(TitleScene.ASSET_EFF_EN, shelf => TitleEffects.Build(shelf, assets));
        // The dust is looked up by the load path made from its name and also by its effect row
        // key, so it is registered under both.
        assets.RegisterTemplate(EffectManager.GetLoadPath(MoonDustTemplate.NAME), shelf => MoonDustTemplate.Build(shelf, assets));
        assets.RegisterTemplate(MoonDustTemplate.EFFECT_ROW_KEY, shelf => MoonDustTemplate.Build(shelf, assets));
        assets.RegisterTemplate(FieldCrescentTemplate.EFFECT_ROW_KEY, shelf => FieldCrescentTemplate.Build(shelf, assets));
        assets.RegisterTemplate(EffectManager.GetLoadPath(MistTemplate.NAME), shelf => MistTemplate.Build(shelf, assets));
        assets.RegisterTemplate(EffectManager.GetLoadPath(NightShadeTemplate.NAME), shelf => NightShadeTemplate.Build(shelf, assets));
        assets.RegisterTemplate(EncountEffectTemplate.EFFECT_ROW_KEY, shelf => EncountEffectTemplate.Build(shelf, assets));
        assets.RegisterTemplate(RewardEffectTemplate.EFFECT_ROW_KEY, shelf => RewardEffectTemplate.Build(shelf, assets));
        // These builders need only the shelf, so the methods are passed as they are, without a
        // lambda to add the assets.
        assets.RegisterTemplate(FieldObjectLayout.TREASURE_TEMPLATE, FieldObjectLayout.Treasure);
        assets.RegisterTemplate(FieldObjectLayout.WARP_TEMPLATE, FieldObjectLayout.Warp);
        assets.RegisterTemplate(FieldObjectLayout.ENCOUNT_TEMPLATE, FieldObjectLayout.Encount);
        // A for loop has one n for all its passes; a lambda written here would read COUNT once the
        // loop is over, and the portraits would all be built with that number.
        for (int n = 0; n < PortraitTemplates.COUNT; n++)
            RegisterPortrait(assets, n);
        NpcLayout.Register(assets);
        EnemyTemplates.Register(assets);
        BattleCanvasLayout.Register(assets);
        HitEffectTemplates.Register(assets);
    }

    // A method of its own, so each template keeps its own number.
    static void RegisterPortrait(AssetStore assets, int n)
    {
        // The key is worked out at once, while the portrait is built from n when the lambda runs.
        string key = EffectManager.GetLoadPath_AtChara(PortraitTemplates.EffectName(n));
        assets.RegisterTemplate(key, shelf => PortraitTemplates.Build(shelf, assets, n));
    }
}
