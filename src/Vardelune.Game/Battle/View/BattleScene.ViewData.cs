namespace Vardelune.Game;

public partial class BattleScene
{
    public const int F_BUFF_UPDATE_TIME = 0;
    public const int F_BUFF_UPDATE_NEXT_TIME = 1;

    /// <summary>The presentation's command queue, played front to back.</summary>
    public List<BattleViewData> ViewList = new();

    /// <summary>Positions of the commands that ended in the current pass; empty between passes.</summary>
    public List<int> ViewRemoveList = new();

    /// <summary>The scene's game time, which every timed command measures against.</summary>
    public float Now => World.Clocks.Time;

    /// <summary>Appends a command the turn waits for; the caller stores its values through the kind's setting.</summary>
    public BattleViewData View_Add(int _kind, bool _next_play)
    {
        var data = new BattleViewData(_kind, _next_play, true);
        ViewList.Add(data);
        return data;
    }

    /// <summary>A zoom to a rate over a time, its centre and offset left as they are; the next command starts with it.</summary>
    public void View_AddZoom(float _time, float _zoom) =>
        View_Add(VIEW_KIND_PINCHI_UPDATE, true)
            .PinchiUpdate_Setting(_time, false, System.Numerics.Vector3.Zero, true, _zoom, false, System.Numerics.Vector3.Zero);

    /// <summary>One frame of the queue: each command may start as its predecessor lets it, ended ones leave, and the status-icon pages turn.</summary>
    public void ViewDataProc()
    {
        int count = ViewList.Count;
        bool prev = false;
        for (int i = 0; i < count; i++)
        {
            var data = ViewList[i];
            if (i > 0 && prev)
                data.PlayPermitOn(this);
            prev = data.Play(this);
            if (data.CheckSelfDestroy())
                ViewRemoveList.Add(i);
        }
        for (int k = ViewRemoveList.Count - 1; k >= 0; k--)
            ViewList.RemoveAt(ViewRemoveList[k]);
        ViewRemoveList.Clear();
        Buff_PageProc();
    }

    void Buff_PageProc()
    {
        if (exFloat.Length <= F_BUFF_UPDATE_NEXT_TIME)
            return;
        exFloat[F_BUFF_UPDATE_TIME] += (m_battle_speed + 2) * World.Clocks.DeltaTime;
        if (exFloat[F_BUFF_UPDATE_NEXT_TIME] >= exFloat[F_BUFF_UPDATE_TIME])
            return;
        foreach (var panel in PlayerUIs)
            if (panel.IsAlive())
                panel.Buff_SpriteProc(this);
        foreach (var panel in EnemyUIs)
            if (panel.IsAlive())
                panel.Buff_SpriteProc(this);
        exFloat[F_BUFF_UPDATE_NEXT_TIME] = exFloat[F_BUFF_UPDATE_TIME] + 3f;
    }

    /// <summary>State 99: the first command may start; the flow resumes once no command holds it.</summary>
    public void TurnView()
    {
        if (ViewList.Count > 0)
            ViewList[0].PlayPermitOn(this);
        foreach (var data in ViewList)
            if (!data.CheckTurnBackEnable())
                return;
        RequestTurnChangePrev();
    }
}
