namespace Vardelune.Game;

public sealed partial class CharacterManager
{
    /// <summary>Where the party's walking pictures come from; the field's own sheet until the scene cache provides "CharaAnim".</summary>
    public Func<DirectionalAnimationSet?>? CharacterAnims;

    /// <summary>Gives the leader and each follower the picture of the member at its party order; an empty order is hidden.</summary>
    /// <remarks>While a character event runs only the remembered visibility changes, for the event's end to apply.</remarks>
    public void Player_AllAnimationSetting(bool _use_sub_show_flag, bool _sub_player_show_cancel)
    {
        if (_use_sub_show_flag)
            m_subPlayer_show_cancel = _sub_player_show_cancel;
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        var ev = EventManager.Instance;
        bool charaEvent = ev.IsAlive() && ev.m_chara_event_now_proc;
        var anims = CharacterAnims?.Invoke();
        for (int order = 0; order < 4; order++)
        {
            BaseCharacterController? walker = order == 0 ? m_mainCtrl : FollowerAt(order);
            if (!walker.IsAlive() || (order > 0 && m_subPlayer_show_cancel))
                continue;
            int a = save.Chara_GetAnimationIndex(save.Party_GetCharacterIDAtOrder(order, -1));
            bool shown = a != -1;
            if (charaEvent)
                walker.OverwriteActiveTemp(shown);
            else
                walker.SetActive(shown);
            if (shown && walker.AnimCtrl.IsAlive())
                SetSpriteSet(walker.AnimCtrl, anims, a);
        }
    }

    SubPlayerController? FollowerAt(int _order)
    {
        foreach (var sub in m_subList)
            if (sub.m_parthNumber == _order)
                return sub;
        return null;
    }

    static void SetSpriteSet(DirectionalAnimation _anim, DirectionalAnimationSet? _set, int _index)
    {
        foreach (var motion in _anim.Motions)
        {
            if (_set is not null)
                motion.Set = _set;
            motion.SetIndex = _index;
        }
        _anim.Rewind();
    }
}
