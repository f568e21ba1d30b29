namespace Vardelune.Game;

/// <summary>What redraws the field party after the current party was replaced; the character manager provides it.</summary>
public interface IPartyAnimation
{
    void Player_AllAnimationSetting(bool _use_sub_show_flag, bool _sub_player_show_cancel);
}

/// <summary>A battle combatant that takes the effects of its equipment.</summary>
public interface IItemEffTarget
{
    void Status_AddItemEffValue(ItemEffData.eItemEffKind _e, int _kind, int _value);
}

public sealed partial class SaveDataManager
{
    /// <summary>The field party's sprites; set by the character manager while a field exists.</summary>
    public IPartyAnimation? PartyAnimation;

    /// <summary>The master tables; the state operations that read them run only after start-up has loaded them.</summary>
    static LoadDataManager Master()
    {
        var data = LoadDataManager.Instance;
        return data.IsAlive() ? data : throw new InvalidOperationException("the game state needs the master tables");
    }

    /// <summary>The signed flag test; flag 0 always holds, and with no interpreter nothing else does.</summary>
    static bool FlagHolds(int _flag)
    {
        if (_flag == 0)
            return true;
        var ev = EventManager.Instance;
        return ev.IsAlive() && ev.CheckFlag(_flag);
    }

    static void SetFlag(int _flag, bool _on)
    {
        var ev = EventManager.Instance;
        if (!ev.IsAlive())
            return;
        if (_on)
            ev.ms_EV_EF_ON(_flag);
        else
            ev.ms_EV_EF_OFF(_flag);
    }
}
