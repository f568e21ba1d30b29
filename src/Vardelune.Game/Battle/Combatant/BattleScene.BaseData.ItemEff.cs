namespace Vardelune.Game;

public partial class BattleScene
{
    public partial class BaseData
    {
        /// <summary>Loads the effects of held items and equipment; only party members carry any.</summary>
        public virtual void Status_SetItemEffValue(SaveDataManager _save) { }

        public virtual int Status_GetItemEffValue(ItemEffData.eItemEffKind _e, int _kind) => 0;

        /// <summary>The chance statuses of a normal attack by this combatant.</summary>
        public virtual void Status_AttackRunEffProc(BattleScene _scene, BaseData _self, BaseData _target) { }

        /// <summary>The chance statuses of this combatant being damaged by an attacker.</summary>
        public virtual void Status_DamageRunEffProc(BattleScene _scene, BaseData _self, BaseData _target) { }
    }
}
