namespace Vardelune.Game;

/// <summary>The battle screen's pictures, cut from their sheets: status icons, digits, faces, the order strip's enemy marks and the backdrops.</summary>
public static class BattleArt
{
    public const string STATUS_SHEET = "battle_status";
    public const string NUMBER_SHEET = "battle_numbers";
    public const int STATUS_CELL = 64;
    public const int STATUS_COLUMNS = 11;
    public const int STATUS_COUNT = 33;
    public const int DIGIT_W = 64;
    public const int DIGIT_H = 88;

    /// <summary>The face box every portrait keeps its face in, from the top left of its 640 x 800 picture.</summary>
    public const int FACE_X = 200;
    public const int FACE_Y = 130;
    public const int FACE_SIZE = 240;
    const int PortraitHeight = 800;

    public static Texture? Texture(AssetStore? _assets, string _key) =>
        _assets is not null && _assets.Catalog.Keys.TryGetValue(_key, out var path) ? _assets.Load<Texture>(path) : null;

    /// <summary>A cell of a sheet counted from its top left, as a sprite.</summary>
    static Sprite Cell(Texture _sheet, float _x, float _yFromTop, float _w, float _h) =>
        new(_sheet, new Rect(_x, _sheet.Height - _yFromTop - _h, _w, _h), new(0.5f, 0.5f));

    /// <summary>The status icons in sprite order; an empty set when the sheet is missing.</summary>
    public static Sprite?[] StatusIcons(AssetStore? _assets)
    {
        var sheet = Texture(_assets, STATUS_SHEET);
        if (!sheet.IsAlive())
            return [];
        var icons = new Sprite?[STATUS_COUNT];
        for (int i = 0; i < STATUS_COUNT; i++)
            icons[i] = Cell(sheet, i % STATUS_COLUMNS * STATUS_CELL, i / STATUS_COLUMNS * STATUS_CELL, STATUS_CELL, STATUS_CELL);
        return icons;
    }

    /// <summary>Digits 0-9 of a row of the number sheet: 0 damage, 1 HP recovery, 2 SP recovery.</summary>
    public static Sprite?[] Digits(AssetStore? _assets, int _row)
    {
        var sheet = Texture(_assets, NUMBER_SHEET);
        if (!sheet.IsAlive())
            return [];
        var digits = new Sprite?[10];
        for (int d = 0; d < 10; d++)
            digits[d] = Cell(sheet, d * DIGIT_W, _row * DIGIT_H, DIGIT_W, DIGIT_H);
        return digits;
    }

    /// <summary>The miss mark at 0 and the critical label at 1.</summary>
    public static Sprite?[] Others(AssetStore? _assets)
    {
        var sheet = Texture(_assets, NUMBER_SHEET);
        if (!sheet.IsAlive())
            return [];
        return [Cell(sheet, 0, 3 * DIGIT_H, 256, DIGIT_H), Cell(sheet, 256, 3 * DIGIT_H, 384, DIGIT_H)];
    }

    /// <summary>Each character's face, cut from the face box of their portrait.</summary>
    public static Sprite?[] Faces(AssetStore? _assets)
    {
        var faces = new Sprite?[PortraitTemplates.COUNT];
        for (int n = 0; n < faces.Length; n++)
        {
            var picture = Texture(_assets, PortraitTemplates.PictureKey(n));
            if (!picture.IsAlive())
                continue;
            float s = picture.Height / (float)PortraitHeight;
            faces[n] = Cell(picture, FACE_X * s, FACE_Y * s, FACE_SIZE * s, FACE_SIZE * s);
        }
        return faces;
    }

    /// <summary>A whole picture as a sprite, or null when it is missing.</summary>
    public static Sprite? Picture(AssetStore? _assets, string _key, float _pivotY = 0.5f)
    {
        var texture = Texture(_assets, _key);
        return texture.IsAlive() ? new Sprite(texture, new Rect(0, 0, texture.Width, texture.Height), new(0.5f, _pivotY)) : null;
    }
}
