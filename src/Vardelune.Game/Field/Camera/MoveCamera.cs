using System.Numerics;

namespace Vardelune.Game;

/// <summary>The field camera: follows its target smoothly after every other step and never shows beyond the map.</summary>
public sealed class MoveCamera : BaseCamera
{
    public CameraTracking TrakingSetting = new();
    public Vector3 TrakingSpeed;
    public bool IsTrakingRectCreate;
    public Rect TrakingRect;
    public float PrevZoom = -1f;
    public Vector3 RectLeftBottom,
        RectRightTop;

    protected override void OnStart()
    {
        base.OnStart();
        Jump();
    }

    protected override void LateStep() => RunTraking();

    /// <summary>The camera position that puts the target at the centre of the view; false without a target or with tracking off.</summary>
    public bool IsTargetTrakingVector(out Vector3 _pos)
    {
        _pos = Vector3.Zero;
        var target = TrakingSetting.TargetObject;
        var camera = cameraObject.IsAlive() ? cameraObject : GetComponent<Camera>();
        if (!TrakingSetting.IsMove || !target.IsAlive() || !camera.IsAlive())
            return false;
        var c = camera.ViewportToWorldPoint(new Vector3(0.5f, 0.5f, 0f));
        var t = target.Position;
        var self = Transform.Position;
        _pos = new Vector3(t.X - c.X + self.X, t.Y - c.Y + self.Y, self.Z);
        return true;
    }

    /// <summary>Jumps onto the target, working out the map's rectangle afresh.</summary>
    public void CameraSetTrakingPosition()
    {
        IsTrakingRectCreate = false;
        Jump();
    }

    void Jump()
    {
        if (IsTargetTrakingVector(out var v))
            Transform.Position = new Vector3(v.X, v.Y, Transform.Position.Z);
    }

    public void RunTraking()
    {
        if (!IsTargetTrakingVector(out var v))
            return;
        var p = Transform.Position;
        var goal = new Vector3(v.X, v.Y, p.Z);
        Transform.Position = Smoothing.SmoothDamp(p, goal, ref TrakingSpeed, TrakingSetting.LateSpeed, World.Clocks.DeltaTime);
        if (TrakingSetting.IsKeepInside)
            RequestKeepInside();
    }

    /// <summary>Shifts the camera once so its view lies inside the map; a view wider than the map is centred on it.</summary>
    public void RequestKeepInside()
    {
        var view = GetCameraRect();
        var map = GetTrakingRect();
        if (map.Width <= 0f || map.Height <= 0f)
            return;
        map = map with { Y = map.Y - map.Height };
        float dx = Shift(view.X, view.XMax, map.X, map.XMax);
        float dy = Shift(view.Y, view.YMax, map.Y, map.YMax);
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + dx, p.Y + dy, p.Z);
    }

    static float Shift(float _viewMin, float _viewMax, float _mapMin, float _mapMax)
    {
        float low = _viewMin < _mapMin ? _mapMin - _viewMin : 0f;
        float high = _viewMax > _mapMax ? _mapMax - _viewMax : 0f;
        if (low != 0f && high != 0f)
            return (_mapMin + _mapMax) / 2f - (_viewMin + _viewMax) / 2f;
        return low + high;
    }

    /// <summary>The view centred on the camera; its size is measured again only when the zoom changed.</summary>
    public Rect GetCameraRect()
    {
        var camera = cameraObject.IsAlive() ? cameraObject : GetComponent<Camera>();
        if (ZoomRate != PrevZoom && camera.IsAlive())
        {
            PrevZoom = ZoomRate;
            float depth = -Transform.LocalPosition.Z;
            RectLeftBottom = camera.ViewportToWorldPoint(new Vector3(0f, 0f, depth));
            RectRightTop = camera.ViewportToWorldPoint(new Vector3(1f, 1f, depth));
        }
        float w = RectRightTop.X - RectLeftBottom.X,
            h = RectRightTop.Y - RectLeftBottom.Y;
        var p = Transform.Position;
        return new Rect(p.X - w / 2f, p.Y - h / 2f, w, h);
    }

    /// <summary>The map's area, x its left edge and y its top edge, cached until the next jump or reset.</summary>
    public Rect GetTrakingRect()
    {
        if (IsTrakingRectCreate)
            return TrakingRect;
        var manager = CharacterManager.Instance;
        var map = manager.IsAlive() ? manager.GetTileMap() : null;
        if (!map.IsAlive())
            return default;
        TrakingRect = new Rect(map.Origin.X, map.Origin.Y, map.Width * map.CellSize, map.Height * map.CellSize);
        IsTrakingRectCreate = true;
        return TrakingRect;
    }

    public void ResetCamera(Vector3 _pos)
    {
        IsTrakingRectCreate = false;
        Transform.Position = new Vector3(_pos.X, _pos.Y, Transform.Position.Z);
    }

    public void SetTrakingTarget(Transform? _obj) => TrakingSetting.TargetObject = _obj;
}
