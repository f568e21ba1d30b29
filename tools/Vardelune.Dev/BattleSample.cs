/*
 * Builds a battle frozen at a chosen moment, with the screen name picking the enemies, the
 * backdrop and the pose. Build adds the managers, loads the tables, sets up a party, creates the
 * scene and then calls its set-up methods by hand, because the scene itself is disabled.
 * BattleEndSample gets the first chance at the screen; if it declines, Show poses the mid-turn
 * state. Time passes through Frames, and the effects started in Show are wound forward to allow
 * for the frames Build still steps after it.
 */
using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>The battle screen in the cloisters mid-turn, with its panels, order strip, banners and numbers showing, for its screenshots.</summary>
static class BattleSample
{
    const float Step = 1f / 60f;

    /// <summary>Three of the party against the warden and two wisps ("battle"), or against tomb moths and a rat ("battle-hit") as a critical lands;
    /// the night ram, the fields' slime, golem and hare, and Harlow's two guards stand still on their own backdrops.</summary>
    public static World Build(World world, GameObject root, AssetStore assets, LoadDataManager data, SaveDataManager save, string screen)
    {
        // The managers are in place before tables are loaded or the scene is made, since later
        // steps reach EffectManager and LoadDataManager through their static instances.
        root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => assets.Load<byte[]>(path));
        root.AddComponent<EventManager>(e => e.SelfData = new EventManagerObject { EventMaxNumber = 5 }).Initialize();
        root.AddComponent<CacheManager>();
        root.AddComponent<EffectManager>();
        root.AddComponent<MaterialManager>();
        root.AddComponent<FlashManager>();
        // Sprites later reads effect names and scales from these tables, so they are loaded before
        // the scene is set up.
        foreach (var table in LoadDataManager.Tables)
            data.LoadDataEvent(table.Name);
        save.Private_AllInitialize(false);
        save.Private_FirstPlaySetting();
        // These two join whoever the first-play setting has put in the party. Show poses the panel
        // at index 2, so it needs a party of three.
        for (int id = 1; id < 3; id++)
        {
            save.Chara_NewEntry(id);
            save.Party_Entry(id, false);
        }
        // Two who stay behind, so the results show their reserve rows too.
        if (screen == "battle-result")
            foreach (int id in (ReadOnlySpan<int>)[3, 4])
                save.Chara_NewEntry(id);
        var scene = BattleLayout.Build(world);
        // Switched off before the first world step, so the scene's own turn loop does not run over
        // the poses set by hand.
        scene.Enabled = false;
        scene.BaseInitialize(11, 2, 0, 3);
        // Position matters: Show strikes the enemy at index 1, so a screen that gets that far
        // needs two enemies or more. The last row serves the screens not named here;
        // BattleEndSample lists the same 2, 4, 2 as beaten, and Elements needs its three panels.
        int[] enemies = screen switch
        {
            "battle-hit" => [0, 1, 0],
            "battle-quest" => [5, 6, 5],
            "battle-fields" => [9, 8, 5],
            "battle-harlow" => [10, 10],
            "battle-quay" => [17, 17, 17],
            "battle-cathedral" => [18, 18],
            // The bosses stand first in their rows, so once their summons come they take the left place.
            "battle-warden" => [4, 2, 2],
            "battle-wood" => [15, 7, 7],
            "battle-zalven" => [25, 26],
            "battle-echo" => [27],
            _ => [2, 4, 2],
        };
        // The same windows the battle's set-up readies (and hides) before its panels are made.
        scene.Tuto_Initialize();
        scene.UI_Player_Initialize();
        scene.UI_Enemy_Initialize();
        scene.UI_Option_Initialize();
        scene.Esc_Initialize();
        scene.Skill_Initialize();
        // Fills the player and enemy arrays, which must be done before the panels are created for
        // them.
        Combatants(scene, save, enemies);
        scene.Situation_Initialize();
        scene.TurnCreateUI_Panels();
        scene.Situation_DataSetting();
        // Gives the new panels two steps before Sprites asks them where the enemies stand.
        Frames(world, 2);
        // The quest monster roams the night fields, so its sample stands on their backdrop.
        Backdrop(
            world,
            assets,
            screen switch
            {
                "battle-quest" or "battle-fields" => "02",
                "battle-harlow" => "03",
                "battle-quay" => "05",
                "battle-cathedral" => "06",
                "battle-wood" => "04",
                "battle-zalven" => "08",
                "battle-echo" => "09",
                _ => "01",
            }
        );
        Sprites(world, scene, assets);
        scene.OrderUI_AlineSpeed();
        scene.OrderUI_SetCanvasAlpha(1);
        // Half a second of game time, in which the sprites get going before the pose is struck.
        Frames(world, 30);
        // The closing screens end here, without the mid-turn buffs, numbers and banners that Show
        // adds.
        if (BattleEndSample.Show(world, scene, data, save, screen))
            return world;
        Show(scene, screen);
        // Play and Hit take 9 frames off the time they wind an effect forward, so this 9 and
        // theirs must change together. The "battle" pose starts neither of them, so its 12 is
        // free.
        Frames(world, screen == "battle" ? 12 : 9);
        return world;
    }

    /// <summary>The first member's skill list open on its first skill, with one skill too dear for the SP left.</summary>
    static void ShowSkills(BattleScene scene)
    {
        scene.Command_Initialize(0, 2);
        scene.Command_SetActive(true);
        scene.Command_SelectState(1);
        var first = scene.GetPlayerData(0);
        int[] skills = [5, 9, 6, 8, 7];
        // Overwrites the start of the member's skill list in place; the array needs room for five
        // ids, or CopyTo throws.
        skills.CopyTo(first.m_skill_ids, 0);
        first.m_sp = 12;
        scene.exInt[BattleScene.I_SELECT_COMMAND_PLAYER] = 0;
        // Build has already called this once. It runs again now that the skills, the SP and the
        // selected member are set, and before the list is opened.
        scene.Skill_Initialize();
        scene.Skill_SetActive(true, true);
        // The sample's scene takes no steps, so the key cursor is laid on the first row here, as the game does a frame after opening.
        Frames(scene.World, 2);
        scene.m_skill_hard!.SetCursolActive(0, true);
        scene.m_skill_hard.RequestRefresh(0, 0, 0, false, false);
    }

    static void Combatants(BattleScene scene, SaveDataManager save, int[] enemies)
    {
        int party = save.Party_GetCount(-1);
        scene.exInt[BattleScene.I_PLAYER_COUNT] = party;
        scene.PlayerDatas = new BattleScene.PlayerData[party];
        // The index is the place in the party, not the character: the id comes from the save's
        // party order.
        for (int i = 0; i < party; i++)
            scene.PlayerDatas[i] = new BattleScene.PlayerData(true, i, save.Party_GetCharacterIDAtOrder(i, -1));
        scene.exInt[BattleScene.I_ENEMY_COUNT] = enemies.Length;
        scene.EnemyDatas = new BattleScene.EnemyData[enemies.Length];
        for (int i = 0; i < enemies.Length; i++)
            scene.EnemyDatas[i] = new BattleScene.EnemyData(false, i, enemies[i], enemies, i);
        // One slot for each combatant on either side, so three against three gives six.
        scene.ActionOrders = new BattleScene.sActionOrder[party + enemies.Length];
    }

    static void Backdrop(World world, AssetStore assets, string number)
    {
        var bg = world.FindWithTag("Battle/BG/Main")!.GetComponent<Image>()!;
        // The number is joined to the path as text, so its leading zero is part of the name.
        bg.Sprite = BattleArt.Picture(assets, CacheManager.BATTLE_BG_PATH + number);
        bg.Color = Color.White;
    }

    /// <summary>Each enemy's sprite standing on its panel's guide, breathing.</summary>
    static void Sprites(World world, BattleScene scene, AssetStore assets)
    {
        var space = world.FindWithTag(BattleScene.TAG_ENEMY_EFFECT_SPACE)!.Transform;
        // Holds effect handles in the same order as EnemyDatas, so that index 1 here is the enemy
        // at index 1 there; Show relies on this to animate the struck enemy.
        scene.EnemyEffs = new int[scene.EnemyDatas.Length];
        for (int i = 0; i < scene.EnemyDatas.Length; i++)
        {
            string name = LoadDataManager.Instance!.m_enemy_s![scene.EnemyDatas[i].m_self_id, LoadDataManager.ENEMY_S_EFFECT];
            var template = assets.Load<GameObject>(EffectManager.GetLoadPath_AtEnemy(name));
            // The panel supplies the standing place, so the enemy panels must exist by now.
            var at = scene.EnemyUI_GetController(i)!.GetEnemyCreatePosition();
            // At the table's own scale, as the battle sets its sprites.
            float scale = LoadDataManager.Instance.m_enemy_i![scene.EnemyDatas[i].m_self_id, LoadDataManager.ENEMY_I_SCALE] / 100f;
            scene.EnemyEffs[i] = scene.Effect_Create(template!, space, true, at, new Vector3(scale, scale, 1), 0, 0, 1, 0, true, false);
            EffectManager.Instance!.PlayWaiting(scene.EnemyEffs[i], EffectManager.SCENE_KIND_BATTLE);
        }
        // Asked for once, after the loop, when the sprites of the whole row exist.
        scene.EnemyUI_RequestOrder();
    }

    /// <summary>
    /// Picks the pose by elimination. The skill, element and command screens set up their own and
    /// return, and four others stay plain. The rest share the buffs, HP bars and damage number,
    /// after which "battle" adds healing while the remaining screens add the critical hit.
    /// </summary>
    static void Show(BattleScene scene, string screen)
    {
        if (screen == "battle-skill")
        {
            ShowSkills(scene);
            return;
        }
        if (screen == "battle-elements")
        {
            Elements(scene);
            return;
        }
        // The echo stands alone, so it has no second enemy to strike.
        if (screen is "battle-quest" or "battle-fields" or "battle-harlow" or "battle-echo")
            return;
        if (screen == "battle-command")
        {
            scene.Command_Initialize(0, 2);
            scene.Command_SetActive(true);
            scene.Command_SelectState(0);
            scene.PlayerUIs[0]!.RequestSelectOn(scene.SelfData.PlayerUISelectScale, 1);
            return;
        }
        var first = scene.GetPlayerData(0);
        first.Buff_SetActive(scene, BattleScene.eBuffKind.Attack_Buff, 3, 0, false, true, 0);
        first.Buff_SetActive(scene, BattleScene.eBuffKind.Shield, 2, 30, false, true, 0);
        scene.GetPlayerData(1).Buff_SetActive(scene, BattleScene.eBuffKind.Poison, 2, 0, false, false, 0);
        // The panels do not learn of the new buffs by themselves here, as the scene is disabled,
        // so they are refreshed by hand. The enemy's panel gets the same below.
        for (int i = 0; i < scene.PlayerUIs.Length; i++)
            scene.PlayerUIs[i]!.Buff_Update(scene, scene.GetPlayerData(i));
        var target = scene.GetEnemyData(1);
        target.Buff_SetActive(scene, BattleScene.eBuffKind.Guard_Debuff, 2, 0, false, true, 0);
        target.Buff_SetActive(scene, BattleScene.eBuffKind.Sleep, 1, 0, false, true, 0);
        scene.EnemyUIs[1]!.Buff_Update(scene, target);
        var enemy = scene.EnemyUIs[1]!;
        int max = target.m_hp_max;
        enemy.Hp_SetMaxImage(max);
        // Multiplying before dividing keeps the whole-number result useful: for a maximum of 50,
        // 50 * 3 / 4 is 37, while 3 / 4 on its own would be 0.
        enemy.Hp_SetNowImage(max * 3 / 4, max, max / 2);
        var member = scene.PlayerUIs[2]!;
        // The same order of arithmetic, taken from the value the panel shows now: 100 becomes 66.
        member.Hp_SetNowImage(member.m_hp_now_value * 2 / 3, member.m_hp_now_value, member.m_hp_now_value / 2);
        scene.PlayerUIs[0]!.RequestSelectOn(scene.SelfData.PlayerUISelectScale, 1);
        scene.PlayerUIs[0]!.ActionWindowShow(Theme.Text(LocaleTextNames.UTIL_ATTACK_ID));
        var s = scene.SelfData;
        var numbers = scene.BattleNumberCtrl!;
        // The struck enemy's hit point, reused below for the damage number, the critical label and
        // the claw effect, so that they stay together.
        var hit = scene.EnemyUIs[1]!.GetEffectCreatePosition(false, 0, true);
        int n = numbers.Create(s.m_numberSprites_Default, screen == "battle" ? 128 : 2471, screen == "battle" ? 0 : 3, hit, 0, 0.5f, Vector2.Zero);
        numbers.PlayWaitingAnimation(n, false);
        int banner = scene.ActionView_GetCreateIndex();
        var over = scene.EnemyUIs[1]!.ActionView_GetCreatePosition();
        if (screen == "battle")
        {
            scene.ActionView_Initialize(banner, over, Theme.Text(LocaleTextNames.UTIL_ATTACK_ID), -1);
            // Called once with a fixed 0.45, since the disabled scene does not move its banners
            // along.
            scene.ActionView_Proc(banner, 0.45f, over);
            int heal = numbers.Create(
                s.m_numberSprites_HpRecovary,
                36,
                0,
                scene.PlayerUIs[1]!.GetEffectCreatePosition(false, 0, true),
                0,
                0.5f,
                Vector2.Zero
            );
            numbers.PlayWaitingAnimation(heal, false);
            var sp = numbers.Create(s.m_numberSprites_SpRecovary, 12, 4, scene.PlayerUIs[2]!.GetSpNumberCreatePosition(false), 0, 0.5f, Vector2.Zero);
            numbers.PlayWaitingAnimation(sp, false);
            return;
        }
        scene.HeaderMessage_Initialize(first.m_self_name, true);
        scene.HeaderMessage_SetAlpha(1);
        // Starts from the same point as the damage number, with an offset of 80 in y to set the
        // label apart from it.
        int label = numbers.Create(s.m_numberSprites_Other, BattleNumberCreator.NUMBER_KIND_CRITICAL, 2, hit, 0, 0.5f, new Vector2(0, 80));
        numbers.PlayWaitingAnimation(label, true);
        scene.ActionView_Initialize(
            banner,
            scene.PlayerUIs[1]!.ActionView_GetCreatePosition(),
            BattleScene.eBuffKind.Poison.GetName(),
            10000 + (int)BattleScene.eBuffKind.Poison
        );
        scene.ActionView_Proc(banner, 0.45f, scene.PlayerUIs[1]!.ActionView_GetCreatePosition());
        // The handle at index 1 belongs to the enemy that carries the damage number, so the sprite
        // reacts where the hit is shown.
        EffectManager.Instance!.ChangeAction(scene.EnemyEffs[1], EffectManager.SCENE_KIND_BATTLE, 1);
        Hit(scene, hit);
    }

    /// <summary>Each element's hit caught at its impact: water, earth and light on the enemies, fire, dark and a plain strike on the party.</summary>
    static void Elements(BattleScene scene)
    {
        // The names and moments are matched by index, so a new entry needs a moment as well. The
        // enemy loop runs the full length of this list and needs as many enemy panels, while the
        // party loop stops at the panels there are.
        string[] onEnemies = ["hit_water", "hit_earth", "hit_light"];
        string[] onParty = ["hit_fire", "hit_dark", "hit_strike"];
        float[] moments = [0.45f, 0.3f, 0.3f];
        for (int i = 0; i < onEnemies.Length; i++)
            Play(scene, onEnemies[i], scene.EnemyUIs[i]!.GetEffectCreatePosition(false, 0, true), moments[i], BattleScene.TAG_EFFECT_SPACE);
        for (int i = 0; i < onParty.Length && i < scene.PlayerUIs.Length; i++)
            Play(scene, onParty[i], scene.PlayerUIs[i]!.GetEffectCreatePosition(false, 0, true), 0.25f, BattleScene.TAG_PLAYER_EFFECT_SPACE);
    }

    static void Play(BattleScene scene, string key, Vector3 at, float seconds, string spaceTag)
    {
        // The key completes the asset name, so "hit_fire" loads "Effects_battle_hit_fire".
        var template = scene.World.GetSystem<AssetStore>()!.Load<GameObject>("Effects_battle_" + key)!;
        var space = scene.World.FindWithTag(spaceTag)!.Transform;
        int h = scene.Effect_Create(template, space, true, at, Vector3.One, 0, 0, 1, 0, false, true);
        EffectManager.Instance!.PlayWaiting(h, EffectManager.SCENE_KIND_BATTLE);
        // Build steps 9 more frames after this, 0.15 seconds, so that much is held back. For a
        // moment of 0.45 the effect is wound to 0.30 here and stands at 0.45 when Build returns. A
        // moment below 0.15 would ask for a negative advance.
        EffectManager.Instance!.GetEffectObject(h, EffectManager.SCENE_KIND_BATTLE)!.GetComponent<EffectPlayer>()!.Advance(seconds - 9 * Step);
    }

    /// <summary>The claw's rakes on the struck moth, caught as the last one lands with the number.</summary>
    static void Hit(BattleScene scene, Vector3 at)
    {
        var template = scene.World.GetSystem<AssetStore>()!.Load<GameObject>("Effects_battle_hit_claw")!;
        var space = scene.World.FindWithTag(BattleScene.TAG_EFFECT_SPACE)!.Transform;
        int h = scene.Effect_Create(template, space, true, at, Vector3.One, 0, 0, 1, 0, false, true);
        EffectManager.Instance!.PlayWaiting(h, EffectManager.SCENE_KIND_BATTLE);
        // Aims at 0.36 seconds: 0.21 now, and the remaining 0.15 through the frames Build still
        // steps.
        EffectManager.Instance!.GetEffectObject(h, EffectManager.SCENE_KIND_BATTLE)!.GetComponent<EffectPlayer>()!.Advance(0.36f - 9 * Step);
    }

    /// <summary>
    /// Steps the world alone, without calling a scene procedure, so what moves is what the world's
    /// own components move; 30 frames make half a second.
    /// </summary>
    static void Frames(World world, int count)
    {
        for (int i = 0; i < count; i++)
            world.Step(Step);
    }
}
