namespace Vardelune.Game;

public sealed partial class MenuScene
{
    /// <summary>The field scene while it is the running scene; the reward effect plays only over it.</summary>
    static MapScene? Menu_RunningField()
    {
        var scenes = UserSceneManager.Instance;
        return scenes.IsAlive() ? scenes.GetScene<MapScene>() : null;
    }

    void Menu_RewardEffShow(int _kind)
    {
        var field = Menu_RunningField();
        if (field.IsAlive())
            field.Reward_RequestEffShow(_kind);
    }

    void Menu_RewardEffHide()
    {
        var field = Menu_RunningField();
        if (field.IsAlive())
            field.Reward_RequestEffHide();
    }
}
