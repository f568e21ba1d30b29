/*
 * Runs the logo scene as a state machine: Step picks one handler by m_turn_state, and the handler
 * sets the next state. m_proc_time is shared by the states and holds a deadline on the Now clock,
 * not a duration, so each change to a timed state sets it in the same step. Logos alternate
 * between creation and viewing until m_create_count reaches the end of Data.Logos; then the back
 * image fades and the loading manager is given ChangeScene to run.
 */
namespace Vardelune.Game;

public sealed partial class LogoScene
{
    protected override void Step()
    {
        // TURN_SCENE_CHANGE has no case, so stepping does nothing after the handover.
        switch (m_turn_state)
        {
            case TURN_INIT:
                SystemSaveDataLoading();
                m_proc_time = Now + Data.InitWaitTime;
                m_turn_state = TURN_LOGO_INIT;
                break;
            case TURN_LOGO_INIT:
                if (Now > m_proc_time)
                    NextLogoOrBack();
                break;
            case TURN_LOGO_VIEW:
                LogoView();
                break;
            case TURN_BACK_HIDE:
                BackHide();
                break;
        }
    }

    void NextLogoOrBack()
    {
        // Also covers an empty logo list, which goes straight to the back fade.
        if (m_create_count >= Data.Logos.Length)
        {
            m_proc_time = Now + Data.BackEndTime;
            m_turn_state = TURN_BACK_HIDE;
            return;
        }
        var logo = World.Instantiate(Data.Logos[m_create_count], m_createCanvas);
        logo.SetActive(true);
        LogoObject = logo.GetComponent<Image>();
        // Starts transparent because LogoView first sets the opacity on a later step.
        if (LogoObject.IsAlive())
            LogoObject.Color = Color.White.WithAlpha(0f);
        m_create_count++;
        m_proc_time = Now + Data.LogoViewTime;
        m_turn_state = TURN_LOGO_VIEW;
    }

    void LogoView()
    {
        // The share of view time left, from 1 down to 0; with a view time of 1 and 0.25 seconds
        // left, the curve is read at 0.75.
        float r = Math.Clamp((m_proc_time - Now) / Data.LogoViewTime, 0f, 1f);
        if (LogoObject.IsAlive())
            LogoObject.Color = Color.White.WithAlpha(Data.LogoAlphaMotion.Evaluate(1f - r));
        if (r > 0f)
            return;
        if (LogoObject.IsAlive())
        {
            LogoObject.GameObject.SetActive(false);
            World.Destroy(LogoObject.GameObject);
        }
        LogoObject = null;
        // The count was raised at creation, so it is already the next logo's index: after the
        // first of two, 1 < 2 means more.
        bool more = m_create_count < Data.Logos.Length;
        m_proc_time = Now + (more ? Data.IntervalTime : Data.BackEndTime);
        m_turn_state = more ? TURN_LOGO_INIT : TURN_BACK_HIDE;
    }

    void BackHide()
    {
        float a = Math.Clamp((m_proc_time - Now) / Data.BackEndTime, 0f, 1f);
        if (m_backImage.IsAlive())
            m_backImage.Color = m_backImage.Color.WithAlpha(a);
        if (a > 0f)
            return;
        if (m_backImage.IsAlive())
            m_backImage.GameObject.SetActive(false);
        // Set before the manager is looked up, so a missing one is logged once and not on each
        // step.
        m_turn_state = TURN_SCENE_CHANGE;
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (!loading.IsAlive())
        {
            Log("no loading manager on the persistent root; the init scene cannot follow");
            return;
        }
        loading.InitAction(false, true);
        loading.SetAction(ChangeScene, 1);
        loading.LoadStart(-1, -1);
    }

    /// <summary>The load routine that brings in the init scene under the loading screen.</summary>
    public IEnumerator<float> ChangeScene()
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        var scenes = UserSceneManager.Instance;
        if (scenes.IsAlive())
        {
            // Steps the inner routine by hand and passes on its values, so progress is added only
            // after the scene change has run to its end.
            var change = scenes.ChangeSceneAsync(eUserSceneKind.Init, false);
            while (change.MoveNext())
                yield return change.Current;
        }
        if (loading.IsAlive())
            loading.AddProgress();
    }
}
