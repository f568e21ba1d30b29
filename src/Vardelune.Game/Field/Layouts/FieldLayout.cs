using System.Numerics;

namespace Vardelune.Game;

/// <summary>The field scene: the tile map, the party of a leader and three followers, the camera that follows them, and the field UI.</summary>
public static class FieldLayout
{
    const int FOLLOWERS = 3;

    /// <summary>The party's walking chips: eight facing rows, four frames a member, the member's animation index picking the set.</summary>
    public const string PARTY_WALK = "CharaAnim/party_walk";
    const int WALK_FRAMES = 4;
    const float TILE_INSET = 0.05f;

    /// <summary>Follows a step behind, so the view is smooth but never loose.</summary>
    const float CAMERA_SMOOTH_TIME = 0.08f;

    public static MapScene Build(World _world)
    {
        JoinPartyPictures(_world);
        JoinChestPictures(_world);
        var tiles = new GameObject(_world, "TileMap") { Tag = CharacterManager.TILE_MAP_TAG };
        var shared = MapScene.SharedTileMapData();
        tiles.AddComponent<TileMapComponent>(t =>
        {
            // The return from a battle loads no tiles: the new field shows the map it left, from the shared pair.
            t.SelfData = shared.IsAlive() ? shared.MapData : null;
            // A hair off every tile part, so neighbouring atlas cells never bleed into a row's edge.
            t.m_tile_chunk_correct_u0 = t.m_tile_chunk_correct_u1 = TILE_INSET;
            t.m_tile_chunk_correct_v0 = t.m_tile_chunk_correct_v1 = TILE_INSET;
        });
        var leader = BuildParty(_world);
        BuildCamera(_world, leader.Transform);
        var ui = FieldUiLayout.Build(_world);
        var shop = ShopCanvas.Build(_world);
        var root = new GameObject(_world, "MapScene");
        var pad = PadTemplate(_world, root);
        MenuCamp(root);
        return root.AddComponent<MapScene>(s =>
        {
            s.SelfData = Settings(pad);
            s.m_map_ui_group = ui.Group;
            s.m_mapTextGroup = ui.Banner;
            s.m_minimapImage = ui.MinimapPicture;
            s.m_minimapPlayerImage = ui.MinimapMarker;
            s.m_minimapOtherObj = ui.IconTemplate;
            s.m_bigmapCanvas = ui.BigMap;
            shop.Join(s);
        });
    }

    /// <summary>The field menu on the scene's root, with the camp it shows behind its top page: the figures' parent and the background picture.</summary>
    public static MenuScene MenuCamp(GameObject _root)
    {
        var space = new GameObject(_root.World, "CampEffectSpace", _root.Transform);
        space.SetActive(false);
        var bg = new GameObject(_root.World, "CampBg", _root.Transform);
        // Behind the camp's figures, which share its depth.
        var sprite = bg.AddComponent<SpriteRenderer>(r => r.SortingLayer = -1);
        bg.SetActive(false);
        return _root.AddComponent<MenuScene>(m =>
        {
            m.m_effectSpace = space;
            m.m_bgSprite = sprite;
        });
    }

    /// <summary>Gives the character manager the party's pictures, found once on first use, unless it already has a source.</summary>
    static void JoinPartyPictures(World _world)
    {
        var chara = CharacterManager.Instance;
        if (!chara.IsAlive() || chara.CharacterAnims is not null)
            return;
        DirectionalAnimationSet? cut = null;
        chara.CharacterAnims = () => cut ??= CachedSet() ?? CutPartySheet(_world);
    }

    /// <summary>Gives the character manager the chest pictures, cut once on first use, unless it already has a source.</summary>
    static void JoinChestPictures(World _world)
    {
        var chara = CharacterManager.Instance;
        if (!chara.IsAlive() || chara.ObjectAnims is not null)
            return;
        DirectionalAnimationSet? cut = null;
        chara.ObjectAnims = () => (cut ??= FieldObjectLayout.TreasureSet(_world.GetSystem<AssetStore>())) is { } set ? [set] : [];
    }

    /// <summary>The party's sheet from the scene cache's character folder, when it holds it as an animation set.</summary>
    static DirectionalAnimationSet? CachedSet()
    {
        var cache = CacheManager.Instance;
        // The folder holds the NPCs' sheets too, so the party's is picked by name.
        return NPCController.FindSet(cache.IsAlive() ? cache.GetCharacterAnims() : null, PARTY_WALK);
    }

    static DirectionalAnimationSet? CutPartySheet(World _world)
    {
        var sheet = _world.GetSystem<AssetStore>()?.Load<Texture>(PARTY_WALK);
        if (!sheet.IsAlive())
            return null;
        sheet.Filter = TextureFilter.Point;
        return DirectionalAnimationSet.FromSheet(PARTY_WALK, sheet, CharacterManager.MAP_CHIP_SIZE, CharacterManager.MAP_CHIP_SIZE, WALK_FRAMES);
    }

    static MapSceneObject Settings(GameObject _pad)
    {
        var authored = Util.GetSettingsData<MapSceneObject>();
        var data = authored.IsAlive() ? authored : new MapSceneObject();
        data.PadTemplate = _pad;
        if (data.m_emotionSprites.Length == 0)
            data.m_emotionSprites = FieldObjectLayout.Balloons(_pad.World.GetSystem<AssetStore>());
        return data;
    }

    /// <summary>The pad the field copies for each map, kept switched off under the scene's root.</summary>
    static GameObject PadTemplate(World _world, GameObject _root)
    {
        var pad = PadLayout.Build(_world).GameObject;
        pad.Transform.SetParent(_root.Transform, false);
        pad.SetActive(false);
        return pad;
    }

    static MainPlayerController BuildParty(World _world)
    {
        var lead = Walker(_world, "MainPlayer", null);
        lead.Tag = CharacterManager.MAIN_PLAYER_TAG;
        lead.AddComponent<CharacterMoveCustom>();
        var main = lead.AddComponent<MainPlayerController>();
        var holder = new GameObject(_world, "SubPlayers") { Tag = CharacterManager.SUB_PLAYER_TAG };
        BaseCharacterController front = main;
        for (int order = 1; order <= FOLLOWERS; order++)
        {
            int number = order;
            var sub = Walker(_world, $"SubPlayer{order}", holder.Transform).AddComponent<SubPlayerController>(s => s.m_parthNumber = number);
            var link = front.GameObject.AddComponent<FollowController>(f => f.FollowTarget = sub);
            if (front is MainPlayerController m)
                m.FollowCtrl = link;
            else if (front is SubPlayerController s)
                s.FollowCtrl = link;
            front = sub;
        }
        return main;
    }

    static GameObject Walker(World _world, string _name, Transform? _parent)
    {
        var go = new GameObject(_world, _name, _parent);
        var anim = go.AddComponent<DirectionalAnimation>();
        // Standing shows the rest frame alone; walking cycles rest, step, rest, step.
        anim.SetFrameRate(DirectionalAnimation.MotionIdle, 0f);
        anim.Renderer.Transform.LocalScale = Vector3.One;
        return go;
    }

    static void BuildCamera(World _world, Transform _target)
    {
        var go = new GameObject(_world, "FieldCamera") { Tag = Camera.MainTag };
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        go.AddComponent<Camera>(c =>
        {
            c.ClearsBackground = true;
            c.Background = Theme.NightDeep;
        });
        go.AddComponent<MoveCamera>(m => m.TrakingSetting = new CameraTracking { TargetObject = _target, LateSpeed = CAMERA_SMOOTH_TIME });
    }
}
