/*
 * Builds a complete small field for map object tests and drives it through the scene's own code.
 * The constructor adds the managers, a two-row map table, object templates and the field UI, and
 * enables the scene last. A test adjusts Hall, Yard or Data, calls Load, then walks the leader
 * with Walk or WalkUntil and reads the managers. Map contents must be set before the Load that
 * should see them. Dispose ends the field but leaves the data folder, which DeleteData removes.
 */
using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field.Objects;

/// <summary>
/// A field with its map objects: the managers they ask, two floor maps in the map table ("Hall", id 0, and "Yard", id 1),
/// the chest, warp and encounter templates, and chest pictures; the leader walks with the fixture's real walking.
/// </summary>
public sealed class ObjectField : IDisposable
{
    /// <summary>
    /// Used for both the floor rows and the map records, so the two sizes agree.
    /// </summary>
    public const int Width = 24,
        Height = 14;

    /// <summary>The maps' scene cache, with each map's row looked up in the map table.</summary>
    sealed class Maps(LoadDataManager _data) : IMapSceneCache
    {
        /// <summary>
        /// Filled by the constructor. The same objects are handed out on each load, so a test's
        /// changes to Hall or Yard last through map changes.
        /// </summary>
        public readonly Dictionary<string, MapDataObject> Assets = new();

        public MapDataObject? GetMapData(string _name) => Assets.GetValueOrDefault(_name);

        /// <summary>
        /// Only the name is used; the type and the escape arguments are ignored.
        /// </summary>
        public void SetMapData(string _name, MapDataObject.eMapType _type, bool _escapeUse, string _escapeMapName, int _escapeLocationNumber)
        {
            m_mapDataName = _name;
            m_mapDataIndex = _data.Map_GetIndex(_name);
        }

        public string m_mapDataName { get; private set; } = "";
        public int m_mapDataIndex { get; private set; } = -1;
        public Vector3 m_playerPrevPosition { get; set; }
        public int m_playerPrevDirection { get; set; }
        public bool m_now_encount_proc { get; set; }

        /// <summary>
        /// Nothing is released, so both maps stay available after a map change.
        /// </summary>
        public void AllRelease() { }
    }

    readonly Maps _maps;

    public ObjectField(string? dataDir = null)
    {
        // A given folder is used as it is, which lets a second field start on the saves of a
        // first.
        DataDir = dataDir ?? Directory.CreateTempSubdirectory("vardelune-objects").FullName;
        // This path is static: of two fields alive at once, the later one sets the folder for
        // both.
        Util.m_ApplicationPersistentDataPath = DataDir;
        Field = new FieldWorld(Enumerable.Repeat(new string('.', Width), Height).ToArray());
        var root = Field.Game.Root;
        var world = Field.Game.World;
        CanvasSystem.Of(world);
        world.AddSystem(new EventSystem());
        root.AddComponent<MultiTouchManager>();
        Ui = root.AddComponent<UIManager>();
        Windows = Vardelune.Engine.Ui.Canvas(world, "shared");
        SharedWindows.Build(Windows);
        Events = root.AddComponent<EventManager>();
        Data = root.AddComponent<LoadDataManager>();
        Cache = root.AddComponent<CacheManager>();
        Save = root.AddComponent<SaveDataManager>();
        Save.Sys_Initialize();
        root.AddComponent<GamePadManager>();
        root.AddComponent<FadeManager>();
        var camera = new GameObject(Field.Game.World, "camera") { Tag = Camera.MainTag };
        camera.AddComponent<Camera>();
        camera.AddComponent<MoveCamera>(c => c.TrakingSetting = new CameraTracking { TargetObject = Field.Leader.Transform, LateSpeed = 0f });
        // Only the id, name and resource columns are filled below; the other numbers stay 0 and
        // the other strings null.
        Data.m_map_data_i = new int[2, LoadDataManager.MAP_DATA_I_LENGTH];
        Data.m_map_data_s = new string[2, LoadDataManager.MAP_DATA_S_LENGTH];
        for (int row = 0; row < 2; row++)
        {
            Data.m_map_data_i[row, LoadDataManager.MAP_DATA_I_ID] = row;
            Data.m_map_data_s[row, LoadDataManager.MAP_DATA_S_NAME] = row == 0 ? "Reliquary Hall" : "Moon Yard";
            // The resource name is the same key that the map cache and Load use; the name column
            // holds a different text.
            Data.m_map_data_s[row, LoadDataManager.MAP_DATA_S_RES] = row == 0 ? "Hall" : "Yard";
        }
        _maps = new Maps(Data);
        // Each map has one location, numbered 1 in the Hall and 3 in the Yard.
        _maps.Assets["Hall"] = Map(new MapDataLocation { Position = Feet(2, 2), SelfNumber = 1 });
        _maps.Assets["Yard"] = Map(new MapDataLocation { Position = Feet(10, 8), SelfNumber = 3 });
        BuildTemplates();
        var fieldUi = FieldUiLayout.Build(world);
        Scene.m_map_ui_group = fieldUi.Group;
        Scene.m_mapTextGroup = fieldUi.Banner;
        Scene.m_minimapImage = fieldUi.MinimapPicture;
        Scene.m_minimapPlayerImage = fieldUi.MinimapMarker;
        Scene.m_minimapOtherObj = fieldUi.IconTemplate;
        Scene.m_bigmapCanvas = fieldUi.BigMap;
        Scene.Cache = _maps;
        // Enabled only after its UI references and its map cache are set, so its first step finds
        // them in place.
        Scene.Enabled = true;
        Field.Game.Step();
        Ui.UtilUI_Initialize();
    }

    public UIManager Ui { get; }
    public GameObject Windows { get; }

    /// <summary>The message box's text while it is open, else null.</summary>
    public string? Message =>
        Ui.SysMes_CheckProc() && Windows.Find("Panel_SysMes") is { ActiveSelf: true } box ? box.GetComponentInChildren<Label>(true)!.Text : null;

    public FieldWorld Field { get; }
    public string DataDir { get; }
    public EventManager Events { get; }
    public LoadDataManager Data { get; }
    public CacheManager Cache { get; }
    public SaveDataManager Save { get; }
    public MapScene Scene => Field.Scene;
    public CharacterManager Characters => Field.Characters;
    public MapDataObject Hall => _maps.Assets["Hall"];
    public MapDataObject Yard => _maps.Assets["Yard"];
    /// <summary>
    /// Empty until the first map has been set.
    /// </summary>
    public string MapName => _maps.m_mapDataName;

    static MapDataObject Map(MapDataLocation _location)
    {
        var map = FieldMaps.Map(MapDataObject.eMapType.Dungeon, Width, Height, _location);
        return map;
    }

    /// <summary>
    /// Drops the depth of the chip position, as map records keep their places in two dimensions.
    /// </summary>
    public static Vector2 Feet(int x, int y) => new(FieldWorld.Chip(x, y).X, FieldWorld.Chip(x, y).Y);

    /// <summary>The world rectangle of a block of chips, its top-left chip first.</summary>
    public static Rect Chips(int x, int y, int w, int h) => new(0.24f * x, -0.24f * (y + h), 0.24f * w, 0.24f * h);

    void BuildTemplates()
    {
        var shelf = new GameObject(Field.Game.World, "shelf");
        // The templates hang under an inactive object, so they take no part in the field
        // themselves.
        shelf.SetActive(false);
        var data = Characters.SelfData;
        data.TreasureTemplate = FieldObjectLayout.Treasure(shelf.Transform);
        data.WarpTemplate = FieldObjectLayout.Warp(shelf.Transform);
        data.EncountTemplate = FieldObjectLayout.Encount(shelf.Transform);
        // Two 24 by 24 pictures side by side: the first set cuts at x 0, the second at x 24, and
        // all eight facings of a set share one picture.
        var sheet = new Texture(48, 24, filter: TextureFilter.Point);
        var sets = Enumerable
            .Range(0, 2)
            .Select(s => new DirectionalSpriteSet(
                Enumerable.Repeat(new[] { new Sprite(sheet, new Rect(24 * s, 0, 24, 24), new Vector2(0.5f, 0f)) }, 8).ToArray()
            ))
            .ToList();
        var chest = new DirectionalAnimationSet(FieldObjectLayout.TREASURE_ANIM_NAME, sets);
        Characters.ObjectAnims = () => [chest];
    }

    /// <summary>Loads a map through the field's own map build and waits for its end.</summary>
    public ObjectField Load(string _name, int _location = -1)
    {
        Scene.StartRoutine(Scene.Load_MapData(_name, _location, false, false));
        Field.Game.StepUntil(() => !Scene.m_load_proc, 240, "the map load");
        // The end of the load is not enough: the leader is ready only once the main turn has come,
        // the map's first event is over and the fade is done.
        Field.Game.StepUntil(() => Scene.m_turn_state == MapScene.TURN_MAIN && Scene.CheckMapFirstEventEnd() && !Fading, 120, "the field");
        return this;
    }

    bool Fading => FadeManager.Instance!.CheckNowFadeProc();

    /// <summary>Holds the stick lightly towards a direction (y up) until a condition holds, then lets go; the steps taken.</summary>
    public int WalkUntil(Vector2 _direction, Func<bool> _done, int _max = 600)
    {
        try
        {
            // The condition is tested before each step, so one that already holds returns 0
            // without a step. It is not tested again after the last step, so a condition met only
            // then still throws.
            for (int i = 0; i < _max; i++)
            {
                if (_done())
                    return i;
                Stick(_direction);
                Field.Game.Step();
            }
        }
        finally
        {
            // Runs on failure too, so the stick is never left held.
            Stick(Vector2.Zero);
        }
        throw new Xunit.Sdk.XunitException($"still walking after {_max} steps");
    }

    /// <summary>Holds the stick for a number of steps, then lets go.</summary>
    public ObjectField Walk(Vector2 _direction, int _steps)
    {
        int left = _steps;
        // For 2 steps the counter reads 2, 1, 0 and stops at the third test, after two steps; the
        // extra one in the limit makes room for that test.
        WalkUntil(_direction, () => left-- <= 0, _steps + 1);
        return this;
    }

    void Stick(Vector2 _direction)
    {
        Field.Game.Input.SetAxis("Xaxis", WALK_AXIS * _direction.X);
        // The input axis runs opposite to the world's y, so walking up, (0, 1), sets it to -0.4.
        Field.Game.Input.SetAxis("Yaxis", -WALK_AXIS * _direction.Y);
    }

    const float WALK_AXIS = 0.4f;

    /// <summary>
    /// Looks at the disk on each read, so it can turn true in the middle of a test.
    /// </summary>
    public bool AutoSaved => File.Exists(Path.Combine(DataDir, "SD_PRIVATE_1.sav"));

    public void Dispose()
    {
        // The field goes first, while the data path still points at its folder; only then is the
        // path cleared.
        Field.Dispose();
        Util.m_ApplicationPersistentDataPath = null;
    }

    /// <summary>Deletes the data folder; a test that restarts on the same folder disposes the first field without it.</summary>
    public void DeleteData() => Directory.Delete(DataDir, true);
}
