using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Dev;

/// <summary>
/// Maps of any size painted by repeating the town's own layers with its tile set, shown by the field's tile map with the party
/// standing on the same chip of both, so the two frames see the same cells and people and differ only in the map's size.
/// </summary>
static class BigMap
{
    public const int Small = 32;
    public const int Large = 256;

    // The middle of the small map; the town's square lies around it.
    const int StandAt = Small / 2;

    // Steps for the swapped map to be built and the camera to settle on the party.
    const int SettleSteps = 120;

    /// <summary>The frame on a 256 x 256 map over the frame on a 32 x 32 one, the middle of rounds that time both in turn.</summary>
    public static double Ratio(FieldPlay play, FrameTimer timer)
    {
        var tiles = CharacterManager.Instance!.GetTileMap()!;
        var town = tiles.Map!;
        var (small, large) = (Repeat(town, Small), Repeat(town, Large));
        var ratios = new double[FieldBench.Rounds];
        for (int round = 0; round < ratios.Length; round++)
        {
            double smallMs = FrameMs(play, timer, tiles, small);
            ratios[round] = FrameMs(play, timer, tiles, large) / smallMs;
        }
        return FieldBench.Middle(ratios);
    }

    static double FrameMs(FieldPlay play, FrameTimer timer, TileMapComponent tiles, TileMapAsset map)
    {
        tiles.SelfData = map;
        tiles.LoadMap();
        CharacterManager.Instance!.Party_SetPosition(Chip(map, StandAt, StandAt), 0);
        play.StepStanding();
        // The camera keeps the old map's bounds until it is told of the new one.
        play.World.MainCamera()!.GetComponent<MoveCamera>()!.CameraSetTrakingPosition();
        for (int i = 0; i < SettleSteps; i++)
            play.StepStanding();
        if (tiles.IsLoading || tiles.Width != map.Width)
            throw new InvalidOperationException($"the field did not show the {map.Width} x {map.Height} map");
        return timer.MedianFrameMs(play.World, play.StepStanding);
    }

    /// <summary>A square map of the given side whose every layer repeats the town's cells.</summary>
    public static TileMapAsset Repeat(TileMapAsset town, int side)
    {
        var layers = new List<TileLayer>(town.Layers.Count);
        foreach (var layer in town.Layers)
        {
            var cells = new int[side * side];
            for (int row = 0; row < side; row++)
            for (int col = 0; col < side; col++)
                cells[row * side + col] = layer.Cells[row % town.Height * town.Width + col % town.Width];
            layers.Add(new TileLayer(layer.Name, layer.Depth, cells));
        }
        return new TileMapAsset(side, side, layers, town.TileSet, town.TileSetKey) { CellSize = town.CellSize, Origin = town.Origin };
    }

    static Vector3 Chip(TileMapAsset map, int col, int row) =>
        new(map.Origin.X + map.CellSize * (col + 0.5f), map.Origin.Y - map.CellSize * (row + 1), 0f);
}
