using System.Numerics;

namespace Vardelune.Game;

/// <summary>A rectangle in map chips (size and margin) that turns into world edges around a position, facing any of four ways.</summary>
public struct CollisionRect
{
    public int size_w,
        size_h,
        margin_x,
        margin_y;
    public float check_x,
        check_y,
        check_w,
        check_h,
        coll_size_correct;

    public CollisionRect(CollisionRect _other)
        : this(_other.size_w, _other.size_h, _other.margin_x, _other.margin_y) { }

    public CollisionRect(int _w, int _h, int _x, int _y)
    {
        size_w = _w;
        size_h = _h;
        margin_x = _x;
        margin_y = _y;
        coll_size_correct = 1f;
    }

    public void Set(CollisionRect _other) => Set(_other.margin_x, _other.margin_y, _other.size_w, _other.size_h);

    public void Set(int _x, int _y, int _w, int _h)
    {
        margin_x = _x;
        margin_y = _y;
        size_w = _w;
        size_h = _h;
    }

    public readonly CollisionRect Get() => this;

    /// <summary>The rectangle turned to face a direction: down as authored, up mirrored, left and right with the sizes swapped.</summary>
    public readonly CollisionRect Get(Vector2 _dir)
    {
        var r = new CollisionRect { coll_size_correct = 0f };
        if (Vector2.DistanceSquared(_dir, -Vector2.UnitY) < 1e-10f)
            r.Set(margin_x, margin_y, size_w, size_h);
        else if (Vector2.DistanceSquared(_dir, Vector2.UnitY) < 1e-10f)
            r.Set(-margin_x, -margin_y, size_w, size_h);
        else if (_dir.X < 0)
            r.Set(margin_y, margin_x, size_h, size_w);
        else
            r.Set(-margin_y, -margin_x, size_h, size_w);
        return r;
    }

    /// <summary>Fills the check edges (left, bottom, right, top) around a position; the correction trims a hair off every side.</summary>
    public void CreateCollisionCheckPosition(Vector3 _pos, bool _isCorrect, bool _reverse_y)
    {
        float w = size_w * CharacterManager.MAP_CHIP_SIZE_UNIT * coll_size_correct;
        float h = size_h * CharacterManager.MAP_CHIP_SIZE_UNIT * coll_size_correct;
        float x0 = margin_x * CharacterManager.MAP_CHIP_SIZE_UNIT - w / 2f + (size_w % 2 == 0 ? CharacterManager.MAP_CHIP_SIZE_UNIT_HALF : 0f);
        float y0 = margin_y * CharacterManager.MAP_CHIP_SIZE_UNIT + (size_h % 2 == 0 ? CharacterManager.MAP_CHIP_SIZE_UNIT_HALF : 0f);
        if (_isCorrect)
        {
            x0 += CharacterManager.COLL_CORRECT_X;
            y0 += CharacterManager.COLL_CORRECT_Y;
            w += CharacterManager.COLL_CORRECT_W;
            h += CharacterManager.COLL_CORRECT_H;
        }
        check_x = x0 + _pos.X;
        check_y = y0 + (_reverse_y ? MathF.Abs(_pos.Y) : _pos.Y);
        check_w = check_x + w;
        check_h = check_y + h;
    }
}
