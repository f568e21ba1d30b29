using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int PINCHI_TARGET_KIND_SELECT = 0;
    public const int PINCHI_TARGET_KIND_CENTER = 1;
    public const int PINCHI_TARGET_KIND_CENTER_TOP = 2;
    public const int PINCHI_TARGET_KIND_CENTER_BOTTOM = 3;
    public const int PINCHI_TARGET_KIND_OFF = 4;

    public Routine? m_pinchi_routine;
    public int m_pinchi_prevKind = -1;
    public Vector3 m_pinchi_prevPos;

    /// <summary>Replaces any running zoom with a new one; kind 4 zooms back out about the last zoom's centre.</summary>
    public void Pinchi_RequestProc(int _level, int _kind, Vector3 _self_world_pos)
    {
        // A level the tables lack is a content slip; it must not break off the zoom that runs or move its centre.
        if (
            _kind != PINCHI_TARGET_KIND_OFF
            && ((uint)_level >= (uint)SelfData.m_zoomValues.Length || (uint)_level >= (uint)SelfData.m_zoomTimes.Length)
        )
            return;
        Pinchi_StopProc();
        m_pinchi_routine = StartRoutine(Pinchi_ProcAsync(_level, _kind, _self_world_pos));
    }

    public bool Pinchi_ProcEndWait() => m_pinchi_routine is { IsRunning: true };

    public void Pinchi_StopProc()
    {
        StopRoutine(m_pinchi_routine);
        m_pinchi_routine = null;
    }

    public RectPinchi? Pinchi_GetController() => PinchiCtrl;

    IEnumerator<object?> Pinchi_ProcAsync(int _level, int _kind, Vector3 _pos)
    {
        var pinchi = PinchiCtrl;
        if (!pinchi.IsAlive())
        {
            m_pinchi_routine = null;
            yield break;
        }
        var settings = SelfData;
        int kind = _kind;
        if (kind == PINCHI_TARGET_KIND_OFF && m_pinchi_prevKind != -1)
            (kind, _pos) = (m_pinchi_prevKind, m_pinchi_prevPos);
        if (Pinchi_CenterOf(kind, _pos) is { } center)
            pinchi.SetCenterPositoonAtView(center);
        m_pinchi_prevKind = _kind;
        m_pinchi_prevPos = _pos;
        bool off = _kind == PINCHI_TARGET_KIND_OFF;
        float zoom = off ? 1f : At(settings.m_zoomValues, _level, 1f);
        float duration = (off ? settings.m_zoomOffTime : At(settings.m_zoomTimes, _level, 0f)) * GetBattleSpeedRate();
        pinchi.SetZoomRate(zoom);
        float end = World.Clocks.Time + duration;
        while (duration > 0f)
        {
            float r = Math.Clamp((end - World.Clocks.Time) / duration, 0f, 1f);
            if (r <= 0f)
                break;
            pinchi.UpdatePinchi(1f - r);
            yield return null;
        }
        pinchi.UpdatePinchi(1f);
        if (off)
        {
            m_pinchi_prevKind = -1;
            pinchi.SetCenterPositoonAtView(new Vector3(settings.DefaultZoomCenterViewPort, 0f));
            pinchi.SetZoomRate(1f);
            pinchi.UpdatePinchi(1f);
        }
        m_pinchi_routine = null;
    }

    /// <summary>The viewport centre of a zoom kind; kinds past the named ones keep the centre as it is.</summary>
    Vector3? Pinchi_CenterOf(int _kind, Vector3 _pos)
    {
        switch (_kind)
        {
            case PINCHI_TARGET_KIND_SELECT:
                var camera = Camera.Main(World);
                // The marker's point lies in the picture, whose world is the screen's pixels.
                return camera.IsAlive() ? camera.ScreenToViewportPoint(_pos) : new Vector3(0.5f, 0.5f, 0f);
            case PINCHI_TARGET_KIND_CENTER_TOP:
                return new Vector3(0.5f, 0.9f, 0f);
            case PINCHI_TARGET_KIND_CENTER_BOTTOM:
                return new Vector3(0.5f, 0.1f, 0f);
            case PINCHI_TARGET_KIND_CENTER:
            case PINCHI_TARGET_KIND_OFF:
                return new Vector3(0.5f, 0.5f, 0f);
            default:
                return null;
        }
    }

    /// <summary>A level's entry of an authored table; a level outside it reads the fallback, so a stray marker does nothing.</summary>
    static float At(float[] _table, int _level, float _fallback) => (uint)_level < (uint)_table.Length ? _table[_level] : _fallback;
}
