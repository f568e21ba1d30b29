using System.Numerics;

namespace Vardelune.Game;

/// <summary>The field's map-object templates (chests, warp and encounter areas) and the chest pictures.</summary>
public static class FieldObjectLayout
{
    public const string TREASURE_TEMPLATE = "MapDataTemplate/TreasureTemplate";
    public const string WARP_TEMPLATE = "MapDataTemplate/WarpTemplate";
    public const string ENCOUNT_TEMPLATE = "MapDataTemplate/EncountTemplate";

    /// <summary>The chest sheet: a closed chest, then an open one, one chip each.</summary>
    public const string TREASURE_SHEET = "field/treasure_chest";

    /// <summary>The balloon sheet: talk, question and exclamation, one chip each.</summary>
    public const string BALLOON_SHEET = "field/balloons";

    /// <summary>How high the closed chest's lid stands in its chip: 16 art pixels of 24.</summary>
    public const float CHEST_LID_UNIT = 0.16f;

    /// <summary>The clear rows under a balloon's tail, which its picture stands on.</summary>
    public const float BALLOON_TAIL_UNIT = 0.05f;

    /// <summary>The animation-set name the chest table's rows ask for.</summary>
    public const string TREASURE_ANIM_NAME = "chest";
    public const string EMOTION_NAME = "Emotion";

    public static GameObject Treasure(Transform _shelf)
    {
        var go = new GameObject(_shelf.World, "Treasure", _shelf);
        go.AddComponent<DirectionalAnimation>();
        go.AddComponent<TreasureController>();
        var balloon = new GameObject(_shelf.World, EMOTION_NAME, go.Transform);
        balloon.AddComponent<SpriteRenderer>();
        balloon.AddComponent<EmotionController>();
        return go;
    }

    public static GameObject Warp(Transform _shelf)
    {
        var go = new GameObject(_shelf.World, "Warp", _shelf);
        go.AddComponent<WarpContlloer>();
        return go;
    }

    public static GameObject Encount(Transform _shelf)
    {
        var go = new GameObject(_shelf.World, "Encount", _shelf);
        go.AddComponent<EncountController>();
        return go;
    }

    /// <summary>The balloon pictures cut from their sheet, standing on their bottom edge; none without the sheet.</summary>
    public static Sprite[] Balloons(AssetStore? _assets)
    {
        var sheet = _assets?.Load<Texture>(BALLOON_SHEET);
        if (!sheet.IsAlive())
            return [];
        sheet.Filter = TextureFilter.Point;
        int cell = sheet.Height;
        return Enumerable
            .Range(0, sheet.Width / cell)
            .Select(i => new Sprite(sheet, new Rect(i * cell, 0, cell, cell), new Vector2(0.5f, 0f)))
            .ToArray();
    }

    /// <summary>The chest set cut from its sheet: set 0 closed, set 1 open, the same frame for every facing.</summary>
    public static DirectionalAnimationSet? TreasureSet(AssetStore? _assets)
    {
        var sheet = _assets?.Load<Texture>(TREASURE_SHEET);
        if (!sheet.IsAlive())
            return null;
        sheet.Filter = TextureFilter.Point;
        int cell = sheet.Height;
        var sets = new List<DirectionalSpriteSet>();
        for (int s = 0; (s + 1) * cell <= sheet.Width; s++)
        {
            var frame = new Sprite(sheet, new Rect(s * cell, 0, cell, cell), new Vector2(0.5f, 0f));
            sets.Add(new DirectionalSpriteSet(Enumerable.Repeat(new[] { frame }, Facing.Count).ToArray()));
        }
        return new DirectionalAnimationSet(TREASURE_ANIM_NAME, sets);
    }
}
