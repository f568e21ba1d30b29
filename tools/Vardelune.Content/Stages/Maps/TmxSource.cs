namespace Vardelune.Content;

/// <summary>One painted layer of a Tiled map: global tile ids row by row, and the source line of each row.</summary>
sealed record TmxLayer(string Name, int Line, float? Depth, uint[] Gids, int[] RowLines);

/// <summary>One object of a Tiled map in pixels, y down from the map's top: a point when it has no size.</summary>
sealed record TmxObject(
    string Kind,
    string Name,
    int Line,
    float X,
    float Y,
    float Width,
    float Height,
    bool IsPoint,
    IReadOnlyList<(string Name, string Value, int Line)> Properties
)
{
    public bool IsArea => !IsPoint && Width > 0 && Height > 0;
}

/// <summary>A Tiled map as read: its size, tile set reference, layers, objects and properties.</summary>
sealed record TmxSource(
    int Width,
    int Height,
    int Line,
    string TileSetSource,
    int FirstGid,
    int TileSetLine,
    IReadOnlyList<TmxLayer> Layers,
    IReadOnlyList<TmxObject> Objects,
    IReadOnlyList<(string Name, string Value, int Line)> Properties
);
